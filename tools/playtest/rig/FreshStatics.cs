using System.Reflection;
using System.Runtime.CompilerServices;

namespace Frolvane.Playtest;

/// <summary>Puts every static of the platform and the game back as it is at launch.</summary>
internal static unsafe class FreshStatics
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Type[] Types =
    [
        .. new[] { typeof(App).Assembly, Assembly.Load("Frolvane.Game") }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<')),
    ];

    private static readonly FieldInfo[] Variables =
        [.. Types.SelectMany(type => type.GetFields(Statics)).Where(field => !field.IsLiteral && !field.IsInitOnly)];

    private static readonly ConstructorInfo[] Initialisers =
        [.. Types.Select(type => type.TypeInitializer).OfType<ConstructorInfo>()];

    public static void Reset()
    {
        foreach (var field in Variables)
            field.SetValue(null, null);
        foreach (var initialiser in Initialisers)
        {
            RuntimeHelpers.RunClassConstructor(initialiser.DeclaringType!.TypeHandle);
            // Reflection runs a static constructor only once; its address can be called again.
            ((delegate*<void>)initialiser.MethodHandle.GetFunctionPointer())();
        }
    }
}
