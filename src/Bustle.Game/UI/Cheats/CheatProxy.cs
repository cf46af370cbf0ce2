namespace Bustle.Game.UI.Cheats;

/// <summary>A hidden button meant to count quick taps. It is disarmed: a tap counts for nothing.</summary>
public sealed class CheatProxy : Component
{
    public const int maxClickCount = 5;
    public const float maxTime = 3;

    private Button btnClick = null!;

    public int curClickCount { get; set; }

    /// <summary>Seconds until the taps counted so far are forgotten.</summary>
    public float curTime { get; set; }

    protected override void OnCreate()
    {
        btnClick = Node.Require<Button>();
        btnClick.Clicked += OnClick;
    }

    protected override void OnDestroy() => btnClick.Clicked -= OnClick;

    protected override void OnFrame()
    {
        if (curClickCount <= 0)
            return;

        curTime -= Clock.Delta;
        if (curTime <= 0)
            (curClickCount, curTime) = (0, 0);
    }

    private void OnClick() { }
}
