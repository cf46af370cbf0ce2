namespace Bustle.Game.World.Effects;

/// <summary>A pooled object that flies along a bent line for a second and then hides, which hands it back to the pool.</summary>
public abstract class Flight : Component
{
    private const float maxTime = 1;

    // Where along the straight line the curve's two handles sit.
    private const float FirstHandle = 0.2f, SecondHandle = 0.8f;

    protected Vector3 startPos { get; set; }

    /// <summary>Negative while the flight has yet to begin.</summary>
    protected float curTime { get; set; }

    public void Reset()
    {
        Node.Position = startPos;
        curTime = 0;
    }

    /// <summary>Flies one frame further, with each handle of the curve pushed aside by its bend.</summary>
    protected void Fly(Vector3 end, Vector3 firstBend, Vector3 secondBend)
    {
        curTime += Clock.Delta;
        float progress = Math.Clamp(curTime / maxTime, 0, 1);
        var dir = end - startPos;
        Node.Position = ToolMgr.BezierPoint(
            progress, startPos, startPos + FirstHandle * dir + firstBend, startPos + SecondHandle * dir + secondBend, end);
        if (progress >= 1)
            Node.Active = false;
    }
}
