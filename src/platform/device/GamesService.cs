namespace Frolvane.Platform;

/// <summary>A player as the games service knows them.</summary>
public sealed record GamesUser(string Name, Art? Picture = null);

/// <summary>Signing in to the system's games service.</summary>
public static class GamesService
{
    /// <summary>None until a sign-in has succeeded.</summary>
    public static GamesUser? User { get; private set; }

    /// <summary>Answers, at once or later, whether it succeeded.</summary>
    public static void SignIn(Action<bool> answer) => App.Host.SignIn(user =>
    {
        User = user;
        answer(user is not null);
    });
}
