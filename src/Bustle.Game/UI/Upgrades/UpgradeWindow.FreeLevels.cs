/*
 * Decides whether free levels are on offer, shows the video and hands the levels out when it
 * succeeds. Refresh calls RefreshFreeUpgradeBtn last, when lvUpCount is already up to date.
 */
namespace Bustle.Game.UI.Upgrades;

// When the chosen step cannot be paid, a video offers some levels for free.
public abstract partial class UpgradeWindow<T>
{
    private const int StoresForFreeLevels = 2;

    private readonly VideoOffer freeOffer = new(Placement.FreeUpgrade);

    private Button btnFreeUpgrade = null!;
    private Label txtFreeUpgrade = null!;

    private static bool FreeLevelsIntroduced =>
        TutorialMgr.Instance.IsPast(TutorialType.BuyBoost)
        || StoreMgr.Instance.GetStoreList(AreaMgr.FirstAreaID).Count >= StoresForFreeLevels;

    private void RefreshFreeUpgradeBtn()
    {
        // Level 0, the top level and a step that can be paid each rule the offer out.
        bool wanted = Holder.Level > 0 && !Holder.IsMax() && !Holder.CanLvUp(lvUpCount) && FreeLevelsIntroduced;
        int count = wanted && VideoOffer.IsReady ? Holder.GetFreeLevelUpCount() : 0;

        btnFreeUpgrade.Node.Active = count > 0;
        if (count == 0)
            return;

        freeOffer.LogDisplay();
        Util.SetText(txtFreeUpgrade, "Level Up x{0} For Free", count);
    }

    private void OnFreeUpgradeClick() => freeOffer.Show(SuccessAD);

    private void SuccessAD()
    {
        freeOffer.LogDone();
        Holder.FreeLevelUp();
        // FreeLevelUp may have changed what can be offered, so the button is worked out anew.
        RefreshFreeUpgradeBtn();
    }
}
