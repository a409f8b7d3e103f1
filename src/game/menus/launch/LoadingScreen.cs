/*
 * Fades the cover out once and keeps isLoadingScreen true until then. OnCreate starts the fade
 * routine itself, while the loading event schedules another call to it; isEnding lets only the
 * first through. From start to end the routine takes about 1.8 seconds, 1 waiting and 0.8 fading.
 */
namespace Frolvane.Game;

/// <summary>Covers the game scene while it starts, and blocks every button until it has faded.</summary>
public sealed class LoadingScreen : Component
{
    private const float FadeTime = 0.8f;

    public static bool isLoadingScreen = true;

    private static LoadingScreen? Ins;

    public SceneObject MainScreen = null!;

    private bool isEnding;
    private Image image = null!;

    public static LoadingScreen? ins => Scene.Cached(ref Ins);

    public void StartHideLoadingScreen()
    {
        if (Owner.IsLive)
            CallLater(nameof(HideLoading), 2, HideLoading);
    }

    public void HideLoading() => StartRoutine(HideLoadingScreen());

    protected override void OnCreate()
    {
        HideLoading();
        Ins = this;
    }

    protected override void OnFirstFrame()
    {
        Owner.LocalPosition = Vector3.Zero;
        isLoadingScreen = true;
        image = Owner.Get<Image>();
        image.Enabled = true;
        GameManager.EventOnLoadingHide += HandleEventOnLoadingHide;
    }

    protected override void OnDestroyed()
    {
        // The flag is static and outlives this object, so it is set again for the next scene's
        // start.
        isLoadingScreen = true;
        GameManager.EventOnLoadingHide -= HandleEventOnLoadingHide;
    }

    private void HandleEventOnLoadingHide() => StartHideLoadingScreen();

    private IEnumerator<Wait> HideLoadingScreen()
    {
        if (isEnding)
            yield break;
        CancelCall(nameof(HideLoading));
        isLoadingScreen = isEnding = true;
        // The fade needs the image that OnFirstFrame fetches, and this wait leaves time for that.
        yield return Wait.Seconds(1);

        image.FadeTo(0, FadeTime);
        MainScreen.Active = true;
        yield return Wait.Seconds(FadeTime);

        isLoadingScreen = Owner.Active = false;
    }
}
