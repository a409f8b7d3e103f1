namespace Frolvane.Game;

/// <summary>Runs routines for parts of the link that are not components themselves.</summary>
public sealed class AsynchronousProcessor : Component
{
    public void Dismiss()
    {
        StopRoutines();
        Owner.Destroy();
    }
}
