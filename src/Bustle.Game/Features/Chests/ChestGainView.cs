/*
 * Takes one tile from waiting through flying to landed. SetData fills it and sets a start time
 * from its index, Update counts that time up to zero and launches the flight, and the flight's end
 * sets finishAnim. Update therefore has to run each frame while a tile waits. SkipAnim jumps
 * straight to the landed state, and Clear does so before hiding the tile.
 */
using Bustle.Game.Features.Skins;

namespace Bustle.Game.Features.Chests;

/// <summary>The tile of one skin's cards, which waits for its turn and then flies out of the chest.</summary>
public sealed class ChestGainView
{
    private const float SecondsBetweenTiles = 0.25f;
    private const float FlySeconds = 0.25f;
    private const float StartScale = 0.3f;

    private readonly Node go;
    private readonly Node chest;
    private readonly Node imgBG;
    private readonly SkinFace face;
    private readonly Image imgGlow;
    private readonly Label txtCount;

    /// <summary>Negative while the tile waits for its turn.</summary>
    private float curTime;

    private Tween? tweener;

    public ChestGainView(Node go, Node chest)
    {
        (this.go, this.chest) = (go, chest);
        imgBG = go.Child("imgBG");
        face = new SkinFace(imgBG);
        imgGlow = imgBG.Child<Image>("imgGlow");
        txtCount = imgBG.Child<Label>("InfoPlane/txtCount");
    }

    /// <summary>The tile has reached its place.</summary>
    public bool finishAnim { get; private set; }

    public void SetData(SkinGain gain, int index)
    {
        face.Show(gain.SkinInfo);
        txtCount.Text = "x" + gain.Amount;
        imgGlow.Node.Active = gain.SkinInfo.skinRarity > SkinRarity.Common;
        imgGlow.Color = gain.SkinInfo.GetRarityColor();

        go.Active = true;
        finishAnim = false;
        imgBG.Active = false;
        // Index 3 gives -0.75, a wait of three quarters of a second. Index 0 gives zero, which
        // Update treats as already started, so the first tile has to be launched here.
        curTime = -SecondsBetweenTiles * index;
        if (index == 0)
            Show();
    }

    public void Update()
    {
        if (curTime >= 0)
            return;

        // The cap at zero lets the equality test below succeed; on later frames the check above
        // returns early.
        curTime = Math.Min(curTime + Clock.Delta, 0);
        if (curTime == 0)
            Show();
    }

    public void SkipAnim()
    {
        tweener?.Kill();
        // Zero also stops Update from launching a tile that was still waiting.
        curTime = 0;
        Place(Vector3.Zero, 1);
        finishAnim = true;
    }

    public void Clear()
    {
        SkipAnim();
        go.Active = false;
    }

    private void Show()
    {
        // Moving the tile onto the chest yields the local offset from which it flies back to zero,
        // its own place.
        imgBG.Position = chest.Position;
        var start = imgBG.LocalPosition;
        Place(start, StartScale);
        tweener = Tween.Start(imgBG, FlySeconds, t => Place(start * (1 - t), float.Lerp(StartScale, 1, t)))
            .OnComplete(() => finishAnim = true);
    }

    private void Place(Vector3 position, float scale)
    {
        imgBG.LocalPosition = position;
        Util.SetScale(imgBG, scale);
        imgBG.Active = true;
    }
}
