namespace Bustle.Game.World.Effects;

/// <summary>A pile of coins that grows with a stock: each child is one stage, and at most one is shown.</summary>
public sealed class CoinProgressProxy : Component
{
    private readonly List<Node> coinPorgressList = [];
    private float minPosY;
    private float maxPosY;
    private Node? shown;

    private float offsetY => maxPosY - minPosY;

    /// <param name="progress">How full the pile is; anything above 1 is a full pile.</param>
    public void SetProgress(float progress)
    {
        FindStages();
        int count = coinPorgressList.Count;
        progress = Math.Min(progress, 1);
        var stage = progress > 0 && count > 0 ? coinPorgressList[Math.Min((int)(progress * count), count - 1)] : null;
        if (stage != shown)
        {
            shown?.Active = false;
            stage?.Active = true;
            shown = stage;
        }

        if (stage != null)
            Util.SetPosY(stage, minPosY + offsetY * progress);
    }

    protected override void OnCreate() => FindStages();

    // A pile may be filled before it is first shown, and so before it is created.
    private void FindStages()
    {
        if (coinPorgressList.Count > 0 || Node.Children.Count == 0)
            return;

        coinPorgressList.AddRange(Node.Children);
        coinPorgressList.ForEach(static stage => stage.Active = false);
        (minPosY, maxPosY) = (coinPorgressList[0].LocalPosition.Y, coinPorgressList[^1].LocalPosition.Y);
    }
}
