/*
 * SetupCoin1 places the diamond, gives it the next id and fades it in. CoinTaken1 reports that id
 * to CoinsManager, then either shatters the diamond on a fast device or fades and swells it. The
 * pieces are the diamond's own children, paired by index with their home positions, and
 * GatherCubes brings them back before each new use.
 */
using Brumik;

namespace Frolvane.Game;

/// <summary>One diamond of the spawner's ring: it fades in where it is placed and shatters when taken.</summary>
public sealed class Coin : Component
{
    private static int coinsCounter = 0;

    public WorldText? points;

    private List<Body> listCubes = [];
    private List<Vector3> listInitPositionCubes = [];
    private Sprite sprite = null!;
    private int coinId;

    public void SetupCoin1(Vector3 position)
    {
        // A fade or swelling still running from the last taking would fight the new fade-in, and
        // the scale may have been left at up to 2.
        StopRoutines();
        Owner.Position = new Vector3(position.X, 0, 0);
        Owner.LocalScale = Vector3.One;
        Owner.Get<Collider>().Enabled = true;
        GatherCubes();
        points?.Owner.Active = false;
        // Ids follow the order of placing, which is how CoinsManager recognises diamonds taken in
        // a row.
        coinId = coinsCounter++;
        sprite.Enabled = true;
        sprite.Color = Rgba.White with { A = 0 };
        StartRoutine(Animator.ChangeAlphaImage(sprite, 1, 0.3f));
    }

    public void CoinDeactive1()
    {
        GatherCubes();
        Owner.Active = false;
        points?.Owner.Active = false;
    }

    public void CoinTaken1()
    {
        CoinsManager.CoinTakenInGame(coinId);
        Owner.Get<Collider>().Enabled = false;
        SFX.ins.PlaySound(Sounds.Ding);
        if (GameManager.isFastDevice)
        {
            Shatter();
            return;
        }
        StartRoutine(Animator.ChangeAlphaImage(sprite, 0, 0.7f));
        StartRoutine(Animator.ScaleTo(Owner, new Vector3(2), 0.7f));
    }

    protected override void OnCreate()
    {
        sprite = Owner.Get<Sprite>();
        SetupCubes1();
        GatherCubes();
    }

    private void SetupCubes1()
    {
        // The diamond's own body is left out, or GatherCubes would switch off the diamond and make
        // it its own parent.
        listCubes = Owner.FindAllBelow<Body>(includeInactive: true).FindAll(body => body.Owner != Owner);
        listInitPositionCubes = listCubes.ConvertAll(static body => body.Owner.LocalPosition);
    }

    private void Shatter()
    {
        sprite.Enabled = false;
        GatherCubes();
        foreach (var cube in listCubes)
        {
            cube.Owner.Active = true;
            cube.Velocity = Vector2.Zero;
            cube.Owner.SetParent(null);
        }
        CallLater(nameof(GatherCubes), 6, GatherCubes);
    }

    // The ring lays this diamond again, so its pieces come home instead of being destroyed.
    private void GatherCubes()
    {
        // Cancels the pending call from Shatter, so that it can't pull in the pieces of a later
        // shattering too early.
        CancelCall(nameof(GatherCubes));
        for (int i = 0; i < listCubes.Count; i++)
        {
            var cube = listCubes[i].Owner;
            cube.Active = false;
            cube.SetParent(Owner);
            cube.LocalPosition = listInitPositionCubes[i];
        }
    }
}
