namespace Bustle.Game.UI.Notices;

/// <summary>Bursts a mystery box open and reveals what was drawn from it.</summary>
public sealed class RandomTipWindow() : NoticeWindow<RandomTipWindow>(closeTime: 5)
{
    /// <summary>
    /// How long the box takes to burst and show the prize. The reveal opens under the pointer that bought the box, and a
    /// tap anywhere closes it, so it takes no taps until then.
    /// </summary>
    public float revealSeconds;

    private Animator m_anim = null!;
    private Image imgRandomBoost = null!;
    private RandomWindowType randomWindowType;

    /// <summary><paramref name="iconStr"/> is the prize, and <paramref name="icon2Str"/> the box that it comes out of.</summary>
    public void ShowTip(RandomWindowType type, string titleStr, string desc, string iconStr, string iconDesc, string icon2Str)
    {
        randomWindowType = type;
        ToolMgr.SetSprite(imgRandomBoost, icon2Str);
        Show(titleStr, desc, iconStr, iconDesc);
    }

    protected override void InitCtrl()
    {
        base.InitCtrl();
        m_anim = Node.Require<Animator>();
        imgRandomBoost = Node.Child<Image>("imgRandomBG/imgParent/imgIcon_2");
    }

    protected override void OnPreOpen()
    {
        base.OnPreOpen();

        // Reopened while it still fades out, the window would give the new prize away.
        m_anim.Rewind();
    }

    protected override void OnOpen()
    {
        HoldTapsFor(revealSeconds);
        m_anim.Play(randomWindowType switch
        {
            RandomWindowType.Boost => "OnOpen2",
            RandomWindowType.SuperCash => "OnOpen3",
            _ => "OnOpen",
        });
    }
}
