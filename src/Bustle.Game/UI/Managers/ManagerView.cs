/*
 * Binds one ManagerCard and its assign and sale buttons to a manager. Init builds the card and
 * must come before SetData, which has nothing to draw on without it. The flag given to Init
 * decides what the assign and skill buttons do.
 */
namespace Bustle.Game.UI.Managers;

/// <summary>One manager in the manager window: the holder of the post, or a row of those who wait.</summary>
public sealed class ManagerView : Component
{
    private readonly Subscriptions buttons = new();

    private ManagerCard? card;
    private ManagerInfo? info;
    private bool isCurManager;

    /// <summary>Does nothing from the second time on.</summary>
    public void Init(bool isCurManager)
    {
        // List cells are reused and pass through here each time they are filled; a second run
        // would subscribe the buttons twice.
        if (card != null)
            return;

        this.isCurManager = isCurManager;
        card = new ManagerCard(Node);
        buttons.On(card.btnSkill, OnSkillClick);
        buttons.On(Node.Child<Button>("btnAssign"), OnAssignClick);
        buttons.On(Node.Child<Button>("btnSale"), OnSaleClick);
    }

    public void SetData(ManagerInfo info)
    {
        this.info = info;
        card?.RefreshInfo(info);
        RefreshTime();
    }

    public void RefreshTime()
    {
        if (info != null)
            card?.RefreshTime(info);
    }

    protected override void OnDestroy() => buttons.Clear();

    /// <summary>
    /// The holder's button passes 0 where a waiting manager's passes his Sid.
    /// </summary>
    private void OnAssignClick() => info?.postInfo.AssignManager(isCurManager ? 0 : info.Sid, ManagerWindow.Instance.curStoreID);

    private void OnSkillClick()
    {
        if (!isCurManager || info == null)
            return;

        SoundMgr.PlayClick();
        info.UseSkill();
        RefreshTime();
    }

    private void OnSaleClick()
    {
        if (info != null)
            ManagerWindow.Instance.saleTip.Open(info);
    }
}
