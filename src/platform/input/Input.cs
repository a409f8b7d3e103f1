namespace Frolvane.Platform;

public enum InputKind { PointerMove, PointerDown, PointerUp, Wheel, KeyDown, KeyUp, FocusLost, FocusGained }

/// <summary>Something the player did. The value is a pointer position, or the wheel's notches.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Value = default, string Key = "");

/// <summary>The names of the keys that the game reads.</summary>
public static class Keys
{
    public const string Back = "escape";
    public const string Space = "space";
    public const string Q = "q";

    public static string Joystick(int button) => $"joystick button {button}";
}

/// <summary>The one pointer (mouse or first finger) and the keys, as they stand in this frame.</summary>
public static class Input
{
    private static readonly Queue<InputEvent> Posted = [];
    private static readonly HashSet<string> Held = [];
    private static readonly HashSet<string> Pressed = [];
    private static readonly HashSet<string> Released = [];

    /// <summary>Pixels from the picture's bottom left corner.</summary>
    public static Vector2 Pointer { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Notches away from the player, or to the left.</summary>
    internal static float Wheel { get; private set; }

    public static void Post(InputEvent input) => Posted.Enqueue(input);

    public static bool KeyHeld(string key) => Held.Contains(key);

    public static bool KeyPressed(string key) => Pressed.Contains(key);

    public static bool KeyReleased(string key) => Released.Contains(key);

    internal static void Read()
    {
        PointerPressed = PointerReleased = false;
        Wheel = 0;
        Pressed.Clear();
        Released.Clear();
        while (Posted.TryPeek(out var next) && FitsThisFrame(next))
            Apply(Posted.Dequeue());
    }

    // A frame holds at most one press followed by its release, in one place. The rest waits, so that no click is lost.
    private static bool FitsThisFrame(InputEvent next) => next.Kind switch
    {
        InputKind.PointerDown or InputKind.PointerMove or InputKind.FocusGained => !PointerPressed && !PointerReleased,
        InputKind.PointerUp => !PointerPressed || Within(next.Value) == Pointer,
        _ => true,
    };

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerMove:
                Pointer = Within(input.Value);
                break;
            case InputKind.PointerDown when !PointerHeld:
                Pointer = Within(input.Value);
                PointerHeld = PointerPressed = true;
                break;
            case InputKind.PointerUp when PointerHeld:
                Pointer = Within(input.Value);
                (PointerHeld, PointerReleased) = (false, true);
                break;
            case InputKind.Wheel:
                Wheel += input.Value.Y - input.Value.X;
                break;
            case InputKind.KeyDown when Held.Add(input.Key):
                Pressed.Add(input.Key);
                break;
            case InputKind.KeyUp when Held.Remove(input.Key):
                Released.Add(input.Key);
                break;
            case InputKind.FocusLost when HasFocus:
                (PointerReleased, PointerHeld, HasFocus) = (PointerReleased || PointerHeld, false, false);
                Held.Clear();
                Callbacks.Run(Callback.Suspend);
                break;
            case InputKind.FocusGained when !HasFocus:
                HasFocus = true;
                Callbacks.Run(Callback.Resume);
                break;
        }
    }

    // A press on the bars of an odd-shaped window counts at the picture's rim, where a backdrop can catch it.
    private static Vector2 Within(Vector2 point) => Vector2.Clamp(point, Vector2.One, Screen.Size - Vector2.One);
}
