namespace Frolvane.Playtest;

/// <summary>Tries out presses and releases a beat apart, keeping at each beat only the best of the swings that differ.</summary>
/// <param name="pace">The speed that it likes, in units a second.</param>
/// <param name="caution">The room that it likes between the piece and a hazard.</param>
internal sealed class Planner(Surroundings around, float pace, float caution)
{
    /// <summary>Six frames are exactly five physics steps.</summary>
    public const int BeatFrames = 6;

    private const int BeatSteps = 5;
    private const int Beats = 16;
    private const int Width = 64;

    private const float LureReward = 12;
    private const float ToggleCost = 0.5f;
    private const float CrowdingCost = 6;

    private readonly Future[] kept = new Future[Width];
    private readonly Future[] tried = new Future[2 * Width];
    private readonly float[] costs = new float[2 * Width];
    private readonly int[] order = new int[2 * Width];
    private readonly HashSet<long> kinds = [];

    /// <summary>Whether the best future, or failing that the longest, begins with a press or release right now.</summary>
    public bool ShouldToggle(in Swing now)
    {
        kept[0] = new Future { Swing = now };
        for (int beat = 0, alive = 1; beat < Beats && alive > 0; beat++)
        {
            int count = 0;
            for (int i = 0; i < 2 * alive; i++)
            {
                ref var future = ref tried[count];
                future = kept[i / 2];
                if (i % 2 == 1)
                {
                    future.Swing.Toggle(around);
                    future.Cost += ToggleCost;
                    future.TogglesFirst |= beat == 0;
                }
                if (Survives(ref future))
                    (costs[count], order[count]) = (future.Cost, count++);
            }
            alive = KeepBest(count);
        }
        return kept[0].TogglesFirst;
    }

    private bool Survives(ref Future future)
    {
        ref var swing = ref future.Swing;
        for (int step = 0; step < BeatSteps; step++)
        {
            swing.Advance();
            float room = around.Clearance(swing.Position, swing.Time) - swing.Radius;
            if (room < 0.03f)
                return false;
            float crowding = MathF.Max(0, 1 - room / caution);
            future.Cost += CrowdingCost * crowding * crowding + MathF.Abs(swing.Velocity.X - pace) * Clock.StepLength;
        }
        for (int i = 0; i < around.Lures.Count; i++)
        {
            var (centre, radius, worth) = around.Lures[i];
            // Only a square hit counts on a good thing, and even a near miss on a bad one.
            float reach = (radius + swing.Radius) * (worth > 0 ? 0.8f : 1.4f);
            if ((future.Taken & 1 << i) != 0 || Vector2.DistanceSquared(centre, swing.Position) > reach * reach)
                continue;
            future.Taken |= 1 << i;
            future.Cost -= worth * LureReward;
        }
        return true;
    }

    // Without variety the search would fill up with near copies of one promising swing, and die with it.
    private int KeepBest(int count)
    {
        Array.Sort(costs, order, 0, count);
        kinds.Clear();
        int alive = 0;
        for (int i = 0; i < count && alive < Width; i++)
        {
            ref var swing = ref tried[order[i]].Swing;
            long kind = (long)(swing.Position.X * 0.7f) << 32 | Cell(swing.Position.Y * 1.5f) << 24
                | Cell(swing.Velocity.X * 0.4f) << 16 | Cell(swing.Velocity.Y * 0.3f) << 8 | (swing.IsPressed ? 1L : 0);
            if (kinds.Add(kind))
                kept[alive++] = tried[order[i]];
        }
        return alive;
    }

    private static long Cell(float value) => (long)(value + 128) & 255;

    private struct Future
    {
        public Swing Swing;
        public float Cost;
        public int Taken;
        public bool TogglesFirst;
    }
}
