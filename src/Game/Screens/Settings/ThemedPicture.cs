namespace LanternPairs.Game.Screens.Settings;

/// <summary>Shows a sprite of the player's card set, which may have changed since the picture was last seen.</summary>
internal sealed class ThemedPicture(Image image, string sprite) : Component
{
    protected override void OnEnable()
    {
        image.Sprite = ResourceManager.Ins.GetBoardSprite(sprite, isLevelDesign: false);
        image.SetNativeSize();
    }
}
