namespace Tithe.Game;

/// <summary>A lever that switches one <see cref="ILeaver"/>, and is remembered by where it stands.</summary>
public sealed class Leaver : OneWaySwitch, IKeyedByPosition
{
    public required SceneObject Target { get; init; }

    public string ID => PositionKey.Of(Position);

    public override void Falar()
    {
        Throw();
        Target.Get<ILeaver>().SwitchLeaver();
        GameManager.gm.AddProgression(ID);
    }

    protected override void OnStarted()
    {
        if (!GameManager.gm.HasProgression(ID))
            return;
        ShowThrown();
        Target.Get<ILeaver>().LoadLeaver();
    }
}
