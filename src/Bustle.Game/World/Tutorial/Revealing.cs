namespace Bustle.Game.World.Tutorial;

/// <summary>Brings in the things that the tutorial holds back at first.</summary>
public static class Revealing
{
    private const float Seconds = 0.3f;

    /// <summary>Shows the node exactly when the tutorial is past a step. One that was hidden springs up.</summary>
    public static void RevealAfter(this Node node, TutorialType step)
    {
        bool shown = TutorialMgr.Instance.IsPast(step);
        if (shown && !node.Active)
        {
            var scale = node.LocalScale;
            node.LocalScale = Vector3.Zero;
            node.TweenScale(scale, Seconds).Eased(Ease.OutBack);
        }

        node.Active = shown;
    }
}
