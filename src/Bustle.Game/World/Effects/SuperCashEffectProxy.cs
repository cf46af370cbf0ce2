/*
 * Adds a delayed start and a random sideways bend to Flight, hiding the icon child while the node
 * itself stays active.
 */
namespace Bustle.Game.World.Effects;

/// <summary>One icon of a stream that flies across the interface to a button.</summary>
public sealed class SuperCashEffectProxy : Flight
{
    private Vector3 finalPos;
    private float randomOffset;

    private Image imgIcon => field ??= Node.Child<Image>("icon");

    public void SetTarget(string strIcon, Vector3 start, Vector3 final, float delayTime)
    {
        ToolMgr.SetSprite(imgIcon, strIcon);
        (startPos, finalPos) = (start, final);
        Reset();
        Node.Active = true;
        // Must follow Reset, which zeroes the time. A delay of 0.3 starts at -0.3, and Fly holds
        // progress at 0 until that has passed.
        curTime -= delayTime;
        imgIcon.Node.Active = curTime > 0;
        randomOffset = Dice.Range(-1f, 1f);
    }

    protected override void OnFrame()
    {
        var bend = Vector3.UnitX * randomOffset;
        Fly(finalPos, bend, bend);
        imgIcon.Node.Active = curTime > 0;
    }
}
