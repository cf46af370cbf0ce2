/*
 * Writes a manager's data into the widgets of one card, for the rows of the manager window and for
 * the sale panel. The widgets are found by path on construction, so the node must have these
 * children. RefreshInfo fills in what belongs to the manager himself, and RefreshTime what changes
 * with his skill's state. ShowDuration serves RefreshTime while the skill is idle, and the sale
 * panel directly.
 */
namespace Bustle.Game.UI.Managers;

/// <summary>A manager as every window shows him: portrait, name, rarity, skill and the skill's timer.</summary>
internal sealed class ManagerCard(Node card)
{
    private const string EffectFormat = "Effect: {0}";

    private readonly Image imgIcon = card.Child<Image>("imgIcon");
    private readonly Image imgBorder = card.Child<Image>("imgBorder");
    private readonly Label txtName = card.Child<Label>("txtName");
    private readonly Label txtRarity = card.Child<Label>("txtRarity");
    private readonly Label txtTime = card.Child<Label>("Skill/plane/txtTime");
    private readonly Label txtDesc = card.Child<Label>("Skill/plane/txtDesc");
    private readonly Image imgFill = card.Child<Image>("Skill/plane/imgBG/imgFill");

    public Button btnSkill { get; } = card.Child<Button>("Skill");

    /// <summary>The state that the card last showed.</summary>
    public ManagerState state { get; private set; }

    public void RefreshInfo(ManagerInfo info)
    {
        // Without a table row nothing is written, and the card keeps what it showed before.
        if (info.refManager is not { } row)
            return;

        var rarity = (ManagerRarity)row.RarityID;
        // A cost skill is shown as the percentage it takes off: a ValueX of 0.75 becomes 25. Other
        // effects show ValueX unchanged.
        float value = info.skillInfo?.Effect == SkillEffect.Cost ? (1 - row.ValueX) * 100 : row.ValueX;

        txtName.Text = row.Name;
        ToolMgr.SetSprite(imgIcon, "popup/icn/" + info.ModelName);
        ToolMgr.SetSprite(imgBorder, "popup/icn/border" + row.RarityID);
        ToolMgr.SetSprite(btnSkill.Image, info.strSkillIcon);
        // Seven digits round off float noise, so that 19.999998 reads 20.
        Util.SetText(txtDesc, info.strDesc, $"{value:G7}");
        Util.SetText(txtRarity, rarity.ToString());
        txtRarity.Color = ToolMgr.HtmlToColor(rarity switch
        {
            ManagerRarity.Junior => "54FF4C",
            ManagerRarity.Senior => "C83CFD",
            _ => "FF904C",
        });
    }

    public void RefreshTime(ManagerInfo info)
    {
        imgFill.Fill = info.GetProgress();
        state = info.state;
        bool idle = state == ManagerState.Idle;

        // Switching the parent takes the fill and its background away together.
        imgFill.Node.Parent!.Active = !idle;
        imgFill.Color = state == ManagerState.CoolDown ? Color.Grey : Color.White;
        btnSkill.Image.Color = idle ? Color.White : Color.Grey;
        btnSkill.Enabled = idle;
        if (idle)
            ShowDuration(info);
        else
            Util.SetText(txtTime, state == ManagerState.Use ? EffectFormat : "Ready in {0}", ClockText.Hours(info.SecondsLeft));
    }

    /// <summary>Says how long the skill lasts once it is started.</summary>
    public void ShowDuration(ManagerInfo info)
    {
        // A missing table row counts as a time of 0. The unit comes back as a language key, so it
        // is translated before it is joined to the number.
        ToolMgr.TimeFormat(info.refManager?.ActiveTime ?? 0, out int timeNum, out string timeUnits);
        Util.SetText(txtTime, EffectFormat, timeNum + RefLanguage.GetValue(timeUnits));
    }
}
