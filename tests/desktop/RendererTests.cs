namespace Frolvane.Tests;

public sealed class RendererTests
{
    [Theory]
    [InlineData(640, 900, 160, 360, 160, 270)]
    [InlineData(1400, 360, 540, 90, 160, 270)]
    [InlineData(640, 900, 160, 5, 160, 359)]
    [InlineData(1400, 360, 1399, 90, 639, 270)]
    public void APressBetweenBarsLandsOnThePictureAndOneOnABarAtItsRim(int width, int height, int x, int y, int across, int up)
    {
        using var rig = Rig.Stage(() => { }, new RigOptions { Size = (width, height) });

        rig.Press(rig.Renderer.ToPointer(new Vector2(x, y)));

        Assert.Equal((new Vector2(640, 360), new Vector2(across, up)), (Screen.Size, Input.Pointer));
    }
}
