namespace Frolvane.Game;

/// <summary>Moves its object between the place where it shows and one where it does not.</summary>
public sealed class TextHide : Component
{
    public Vector3 oriVec3, targetVec3;

    public void HideSelf() => Owner.LocalPosition = targetVec3;

    public void ShowSelf() => Owner.LocalPosition = oriVec3;
}
