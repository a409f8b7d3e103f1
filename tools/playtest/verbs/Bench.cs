/*
 * Plays a run with Run listening to the rig's Turned event, so that each frame is presented and
 * timed as it ends, and DrawFloor is timed straight after it. The handler fills four parallel
 * lists, which are emptied after the warm-up, so only the second Play is judged. Within puts each
 * figure into the report and holds it against its budget, and the run passes when no budget is
 * exceeded.
 */
using System.Diagnostics;
using Frolvane.Desktop;
using SDL;
using static SDL.SDL3;

namespace Frolvane.Playtest;

/// <summary>
/// Times a played run in a window, uncapped. Each of its frames is followed by one of the floor, a full-screen picture and
/// 200 sprites drawn straight through SDL, so that both meet the same machine in the same mood.
/// </summary>
public static unsafe class Bench
{
    private const int WarmUpSeconds = 20;
    private const int MeasuredSeconds = 60;
    private const int FloorSprites = 200;
    private const int FloorSpritePixels = 64;

    public static bool Run(Trial trial)
    {
        // The start is the program's own: files load while the window opens.
        var warmUp = Rig.SharedAssets.WarmUp();
        var window = new GameWindow("Frolvane bench", trial.Size.Width, trial.Size.Height);
        var renderer = window.Renderer;
        var guide = trial.Start(new RigOptions { Renderer = renderer });
        var rig = guide.Rig;
        // This frame turns before the handler is attached, so it is presented by hand and enters
        // no list. Its time runs from the start of the process and is taken before the wait, which
        // would otherwise add to it.
        rig.Frame();
        renderer.Present(App.Drawing);
        double firstFrameMs = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        warmUp.Wait();

        List<double> updates = [], frames = [], floors = [], bytes = [];
        rig.Turned += () =>
        {
            SDL_PumpEvents();
            var (updateMs, updateBytes) = rig.LastFrameCost;
            long before = GC.GetAllocatedBytesForCurrentThread();
            long started = Stopwatch.GetTimestamp();
            renderer.Present(App.Drawing);
            frames.Add(updateMs + Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            bytes.Add(updateBytes + GC.GetAllocatedBytesForCurrentThread() - before);
            updates.Add(updateMs);
            floors.Add(DrawFloor(renderer));
        };
        guide.Play(WarmUpSeconds);
        // Room for 7200 samples each: growth of the frames list would be counted as the frame's
        // own bytes, since it is added to before the second allocation reading.
        foreach (var samples in (List<double>[])[updates, frames, floors, bytes])
        {
            samples.Clear();
            samples.EnsureCapacity(120 * MeasuredSeconds);
        }
        guide.Play(MeasuredSeconds);

        trial.Report["renderer"] = SDL_GetRendererName(renderer.Handle);
        trial.Report["frameMs"] = Math.Round(frames.Average(), 3);
        // The single & evaluates every operand, so a missed budget does not keep later figures out
        // of the report.
        return Within("frameOverFloor", frames.Average() / floors.Average(), 1.5)
            & Within("updateMsP99", Percentile(updates, 0.99), 1)
            & Within("medianBytesPerFrame", Percentile(bytes, 0.5), 0)
            & Within("meanBytesPerFrame", bytes.Average(), 2048)
            & Within("firstFrameMs", firstFrameMs, 1000);

        bool Within(string name, double value, double budget)
        {
            // Only the report is rounded: a ratio of 1.5004 is shown as 1.5 and still fails.
            trial.Report[name] = Math.Round(value, 3);
            return value <= budget;
        }
    }

    /// <summary>
    /// The index is cut to a whole number: 250 samples at 0.99 give 247, which leaves two above it.
    /// An empty list throws.
    /// </summary>
    private static double Percentile(List<double> samples, double fraction) =>
        samples.Order().ElementAt((int)(samples.Count * fraction));

    private static double DrawFloor(Renderer renderer)
    {
        var size = renderer.PictureSize;
        var backdrop = renderer.Textures.Tinted(Assets.Art("world/sky").At(size), Rgba.White);
        var sprite = renderer.Textures.Tinted(Assets.Art("pickups/coin").At(new Vector2(FloorSpritePixels)), Rgba.White);
        var dice = new Dice(1);
        long started = Stopwatch.GetTimestamp();
        SDL_SetRenderClipRect(renderer.Handle, null);
        SDL_RenderClear(renderer.Handle);
        SDL_RenderTexture(renderer.Handle, backdrop, null, null);
        for (int i = 0; i < FloorSprites; i++)
        {
            // The range keeps each sprite whole: in a picture 1280 wide, x goes no further than
            // 1216.
            var box = new SDL_FRect { w = FloorSpritePixels, h = FloorSpritePixels };
            (box.x, box.y) = (dice.Range(0, (int)size.X - FloorSpritePixels), dice.Range(0, (int)size.Y - FloorSpritePixels));
            SDL_RenderTexture(renderer.Handle, sprite, null, &box);
        }
        SDL_RenderPresent(renderer.Handle);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
