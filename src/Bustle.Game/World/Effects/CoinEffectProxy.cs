namespace Bustle.Game.World.Effects;

/// <summary>A coin that arcs from one thing in the street to another, which may be moving.</summary>
public sealed class CoinEffectProxy : Flight
{
    private const float LowestLift = -0.5f, HighestLift = 1;

    private Node? target;
    private Vector3 offset_1;
    private Vector3 offset_2;
    private float randomY;

    public void SetTarget(Node start, Node target, float height_1, float height_2)
    {
        this.target = target;
        startPos = start.Position;
        Reset();
        Node.Active = true;
        (offset_1.Y, offset_2.Y) = (height_1, height_2);
        randomY = Dice.Range(LowestLift, HighestLift);
    }

    protected override void OnFrame()
    {
        var lift = Vector3.UnitY * randomY;
        if (target != null)
            Fly(target.Position, offset_1 + lift, offset_2 + lift);
    }
}
