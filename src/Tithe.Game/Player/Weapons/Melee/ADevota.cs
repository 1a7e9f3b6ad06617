namespace Tithe.Game;

/// <summary>A hit area that may drink a point of mana from each enemy that it strikes.</summary>
public sealed class ADevota : Behaviour
{
    public required Template<PopUp> PopUp { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || other.Find<BaseEnemy>() is not { Invencibility: false } || !LuckyHit.Roll(40))
            return;
        GlobalVar.Mana += 1;
        PopUp.ShowAmount(Position, PopUpColors.Mana, 1);
    }
}
