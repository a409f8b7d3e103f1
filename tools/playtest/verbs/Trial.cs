using System.Text.Json.Nodes;
using Frolvane.Game.Scenes;

namespace Frolvane.Playtest;

/// <summary>One run of a verb: the game that it plays and the report that it ends with.</summary>
public sealed class Trial(FrontEnd frontEnd, int seed, (int Width, int Height) size) : IDisposable
{
    private Guide? guide;

    public int Seed => seed;

    public (int Width, int Height) Size => size;

    public JsonObject Report { get; } = new() { ["frontEnd"] = frontEnd.Name, ["seed"] = seed };

    /// <summary>Launches the game, and answers the guide who knows the way around it.</summary>
    public Guide Start(RigOptions? options = null)
    {
        options = (options ?? new RigOptions()) with { Seed = seed, Size = size, ToleratesErrors = true };
        return guide = Guide.For(frontEnd.Name, Rig.Boot(frontEnd.Name, options));
    }

    /// <summary>Runs the verb, prints what went wrong and then the report, and says whether all was well.</summary>
    public bool Conclude(Func<bool> verb)
    {
        bool passed = false;
        try
        {
            passed = verb();
        }
        catch (Exception failure)
        {
            Console.WriteLine(failure);
        }

        var errors = guide?.Rig.Errors ?? [];
        foreach (string error in errors.Select(e => e.ToString()).Distinct().Take(5))
            Console.WriteLine(error);
        Report["errors"] = errors.Count;
        Report["passed"] = passed &= errors.Count == 0;
        Console.WriteLine(Report.ToJsonString());
        return passed;
    }

    public void Dispose() => guide?.Dispose();
}
