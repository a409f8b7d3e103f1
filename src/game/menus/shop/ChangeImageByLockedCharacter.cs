namespace Frolvane.Game;

/// <summary>The picture of the character that the player has just been given.</summary>
public sealed class ChangeImageByLockedCharacter : Component
{
    /// <summary>By roster value.</summary>
    public Art[] characterSprites = [];

    // The reward is picked before its panel is first shown, so the image cannot be looked up on creation.
    public void ChangeSprite(int index) => Owner.Get<Image>().Art = characterSprites[index];
}
