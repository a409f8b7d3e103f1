/*
 * Launches a missile when the player has moved far enough since the last launch. SetMissile tests
 * the distance, then CreateMissileAndFire raises startMove and plays the sound without moving the
 * missile itself.
 */
namespace Frolvane.Game;

/// <summary>Holds the missile of a course that has one, and sounds its launch.</summary>
public sealed class Emergencies : Component
{
    private static Emergencies? instance;

    public SceneObject? missile;
    public Missile _missile = null!;
    public SceneObject player = null!;
    public bool startMove;
    public Vector3 missileLastPos = new(-60, 0, 0);

    public static Emergencies? Instance => Scene.Cached(ref instance);

    public void CreateMissileAndFire()
    {
        startMove = true;
        SFX.ins.PlaySound(Sounds.Missile);
    }

    public void ChangeMissileTrigger(bool isTrigger)
    {
        if (missile is { IsLive: true })
            _missile.ChangeTrigger(isTrigger);
    }

    public void SetMissile()
    {
        // The starting missileLastPos of X -60 lets the first launch come just past X 40: at 41
        // the distance is 101.
        if (Vector3.Distance(player.Position, missileLastPos) <= 100 || player.Position.X <= 40)
            return;
        missileLastPos = player.Position;
        CreateMissileAndFire();
    }

    protected override void OnFrame()
    {
        if (Device.IsDevelopment && Input.KeyPressed(Keys.Q))
            CreateMissileAndFire();
    }
}
