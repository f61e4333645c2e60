namespace Quellgate.Game;

/// <summary>A door that only shows a picture in the player's language. No sequence leads to it.</summary>
public sealed class CS_Door : Door
{
    public Sprite[] contentSprites = [];

    private Image content = null!;

    protected override void Start()
    {
        content = Child(0).Image;
        content.ShowLocalised(contentSprites);
    }
}
