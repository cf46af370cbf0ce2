namespace Bustle.Game.UI.Boosts;

/// <summary>A card of the backpack: one kind of item and how many the player holds. A tap opens the picker.</summary>
public abstract class BackpackCard
{
    private readonly Label txtCount;
    private readonly Image imgIcon;

    protected BackpackCard(Node go)
    {
        txtTitle = go.Child<Label>("imgBG/txtTitle");
        txtCount = go.Child<Label>("imgBG/txtCount");
        imgIcon = go.Child<Image>("imgBG/imgIcon");
        btnUse = go.Require<Button>();
        btnUse.Clicked += OnClick;
    }

    public Button btnUse { get; }

    protected Label txtTitle { get; }

    protected void Show(string title, string icon, int count)
    {
        txtTitle.Text = title;
        txtCount.Text = "x" + count;
        ToolMgr.SetSprite(imgIcon, icon);
    }

    protected abstract void OnClick();
}
