namespace Tithe.Game;

/// <summary>Something that is thrown once with the interact button, and shows it from then on.</summary>
public abstract class OneWaySwitch : Behaviour, ITalkInterface
{
    public required Sprite GreenSprite { get; init; }
    public required AudioClip Bip { get; init; }

    public abstract void Falar();

    protected void Throw()
    {
        Get<AudioSource>().PlayEffect(Bip);
        ShowThrown();
    }

    protected void ShowThrown()
    {
        Find<DialogueNPC>()?.Enabled = false;
        Get<SpriteRenderer>().Sprite = GreenSprite;
    }
}
