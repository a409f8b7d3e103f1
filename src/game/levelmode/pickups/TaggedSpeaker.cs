namespace Frolvane.Game;

/// <summary>Finds a pickup's sound at the moment it is needed: it is absent for as long as sound is switched off.</summary>
public static class TaggedSpeaker
{
    public static Speaker? Find(string tag) => Scene.FindTagged(tag)?.Find<Speaker>();
}
