/*
 * Draws one calendar day from its SignInfo. SetData binds the day and sizes the tile, then Refresh
 * fills in pictures, texts and state marks. Refresh only reads signState, so SignInfo.Refresh must
 * run first when the calendar has moved on.
 */
namespace Bustle.Game.Features.SignIn;

/// <summary>The tile of one day of the calendar.</summary>
public sealed class SignItemView(Node signGo)
{
    private const float ChestScale = 1.5f;
    private const float ScalePerTwoCells = 0.5f;

    /// <summary>
    /// Taken before SetData widens the tile, so that repeated calls start from one cell's width and
    /// do not add up.
    /// </summary>
    private readonly float cellWidth = signGo.Frame.Size.X;
    private readonly Image imgBG = signGo.Require<Image>();
    private readonly Image imgIcon = signGo.Child<Image>("imgIcon");
    private readonly Image imgItem = signGo.Child<Image>("imgBG/imgItem");
    private readonly Node imgGet = signGo.Child("imgGet");
    private readonly Node imgToday = signGo.Child("imgToday");
    private readonly Label txtDesc = signGo.Child<Label>("imgBG/imgItem/txtDesc");
    private readonly Label txtDay = signGo.Child<Label>("txtDay");
    private readonly Label txtReward = signGo.Child<Label>("txtReward");

    private SignInfo signInfo = null!;

    public void SetData(SignInfo info)
    {
        signInfo = info;
        int cells = Math.Max(info.refSign.IsBigReward, 1);
        // A wide tile also covers the gaps it spans: two cells of 100 give 100 * 2 + 5 = 205. An
        // IsBigReward of 0 counts as one cell.
        signGo.Frame.Size = signGo.Frame.Size with { X = cellWidth * cells + SignLayoutGroup.Gap * (cells - 1) };
        Refresh();
    }

    public void Refresh()
    {
        var row = signInfo.refSign;
        ToolMgr.SetSprite(imgBG, "popup/" + row.BGSprite);
        ToolMgr.SetSprite(imgIcon, signInfo.Icon);
        ToolMgr.SetSprite(imgItem, signInfo.Icon);

        float scale = row.RewardType == RewardType.Chest ? ChestScale : 1;
        imgIcon.Node.LocalScale = new Vector3(scale);
        // The division drops the remainder, so 0 or 1 adds nothing and 2 or 3 adds 0.5; a chest
        // over two cells is drawn at 2.
        imgItem.Node.LocalScale = new Vector3(scale + ScalePerTwoCells * (row.IsBigReward / 2));

        imgGet.Active = signInfo.signState == SignState.Signed;
        imgToday.Active = signInfo.signState == SignState.CanSign;
        txtReward.Text = row.RewardNum.ToString();
        txtDesc.Text = row.RewardType == RewardType.Boost ? "x" + row.RewardNum : "";
        Util.SetText(txtDay, "Day {0}", row.Day);
    }
}
