/*
 * Makes the references inside a cloned tree lead to clones instead of originals. Pair must first
 * record the whole tree, because Redirect can translate only what is already in the map; a
 * reference to a later sibling would otherwise stay on the original. Redirect then visits the
 * fields of each copied component and takes replacements from Counterpart, which works through
 * arrays, generic lists and delegates.
 */
using System.Collections;
using System.Reflection;

namespace Frolvane.Platform;

/// <summary>Points the references of freshly cloned components into their own tree.</summary>
internal sealed class Copier
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public T Pair<T>(T original, T copy) where T : class
    {
        copies[original] = copy;
        return copy;
    }

    public void Redirect()
    {
        foreach (object copy in copies.Values)
        {
            if (copy is not Component)
                continue;
            foreach (var field in FieldsOf(copy.GetType()))
            {
                if (field.GetValue(copy) is { } value && Counterpart(value) is var other && other != value)
                    field.SetValue(copy, other);
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        if (type == typeof(Component))
            return [];
        if (!FieldsByType.TryGetValue(type, out var fields))
        {
            // Reflection on a derived type leaves out the private fields of its bases, so each
            // level lists its own and the recursion adds the rest, stopping before Component.
            var own = type.GetFields(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            FieldsByType[type] = fields = [.. own.Where(static f => !f.FieldType.IsValueType), .. FieldsOf(type.BaseType!)];
        }
        return fields;
    }

    private object? Counterpart(object? value) => value switch
    {
        null or string => value,
        SceneObject or Component => copies.GetValueOrDefault(value, value),
        Array array => RedirectItems((IList)array.Clone()),
        IList list when list.GetType().IsGenericType => RedirectItems((IList)Activator.CreateInstance(list.GetType(), list)!),
        Delegate handlers => Delegate.Combine(Array.ConvertAll(handlers.GetInvocationList(), Rebind)),
        _ => value,
    };

    private IList RedirectItems(IList items)
    {
        // An int[] stops at index 0, its numbers already copied by the clone, while a null item
        // does not end the loop.
        for (int i = 0; i < items.Count && items[i] is not ValueType; i++)
            items[i] = Counterpart(items[i]);
        return items;
    }

    private Delegate Rebind(Delegate handler) =>
        handler.Target is { } target && copies.TryGetValue(target, out object? copy)
            ? handler.Method.CreateDelegate(handler.GetType(), copy)
            : handler;
}
