using SDL;

namespace Frolvane.Desktop;

/// <summary>Something that the machine could not give us. Its message is fit to show to the player.</summary>
public sealed class SdlException(string what, string? why = null) : Exception($"{what} ({why ?? SDL3.SDL_GetError()}).");
