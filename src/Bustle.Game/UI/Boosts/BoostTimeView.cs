namespace Bustle.Game.UI.Boosts;

/// <summary>The tile of one kind of boost: its time left, or a lock.</summary>
public sealed class BoostTimeView
{
    /// <summary>More than any base weight, so that the running boosts come first.</summary>
    private const int RunningWeight = 10;

    private readonly BoostTime boostTime;
    private readonly Image imgLock;
    private readonly Label txtTime;

    public BoostTimeView(Node go, BoostTime boostTime)
    {
        (this.go, this.boostTime) = (go, boostTime);
        imgLock = go.Child<Image>("imgLock");
        txtTime = go.Child<Label>("txtTime");
        ToolMgr.SetSprite(go.Child<Image>("imgIcon"), BoostLook.Icon(boostTime.iconStr));
        go.Child<Label>("imgIcon/txtMultiple").Text = BoostLook.Multiple(boostTime.multiple);
        go.Active = true;
    }

    public Node go { get; }

    public int baseWeight => (int)boostTime.type + 1;

    public int sortWeight => boostTime.inUse ? baseWeight + RunningWeight : baseWeight;

    public void Refresh()
    {
        imgLock.Node.Active = !boostTime.inUse;
        txtTime.Text = boostTime.inUse ? ClockText.Hours(boostTime.OffestTime) : RefLanguage.GetValue("Inactive");
    }
}
