/*
 * Draws two sliders over the levels between the last bonus level and the next, one for the current
 * level and one for the level after the chosen step. A refresh stops the running tweens, then sets
 * the sliders at once, fills them smoothly, or first runs to the end of the bar when a bonus level
 * was passed.
 */
namespace Bustle.Game.UI.Upgrades;

/// <summary>The way to the next bonus level: how far a workplace is, and how far the chosen step would take it.</summary>
internal sealed class BonusBar(Node bar)
{
    private const float FillSeconds = 0.2f;

    private readonly Slider sliderCur = bar.Child<Slider>("SliderCur");
    private readonly Slider sliderNext = bar.Child<Slider>("SliderNext");
    private readonly Label txtCash = bar.Child<Label>("txtCash");
    private readonly Label txtDesc = bar.Child<Label>("txtDesc");
    private readonly Node txtMax = bar.Child("txtMax");

    private Tween? curFillTweener;
    private Tween? nextFillTweener;

    public void RefreshCashBonusProgress(Workplace holder, int lvUpCount, bool anim)
    {
        float span = holder.nextBonusLv - holder.preBonusLv;
        bool bonusAhead = span > 0 && !holder.IsMax();
        int curLv = holder.Level - holder.preBonusLv;
        // With bonuses at levels 10 and 25, level 16 and a step of 3 give 6/15 = 0.4 and 9/15 =
        // 0.6. Without a bonus ahead both are full, and a span of 0 is not divided by.
        var (cur, next) = bonusAhead ? (curLv / span, (curLv + lvUpCount) / span) : (1, 1);

        Util.SetText(txtDesc, "Next boost at level {0}", holder.nextBonusLv);
        // A step that reaches no bonus level still shows the worth of one bonus.
        txtCash.Text = "+" + Math.Max(holder.CheckBonusCount(holder.Level + lvUpCount), 1) * holder.perBouns;
        txtCash.Node.Active = txtDesc.Node.Active = bonusAhead;
        txtMax.Active = holder.IsMax();

        curFillTweener?.Kill();
        nextFillTweener?.Kill();
        if (!anim)
            Set(cur, next);
        else if (cur < sliderCur.Value)
            PassBonusLevel(cur, next);
        else
            Fill(cur, next);
    }

    private void PassBonusLevel(float cur, float next) => Fill(1, 1).OnComplete(() =>
    {
        // This tween started along with the one that has just completed and could still write over
        // the zero set below.
        nextFillTweener?.Kill();
        Set(0, 0);
        Fill(cur, next);
    });

    private void Set(float cur, float next) => (sliderCur.Value, sliderNext.Value) = (cur, next);

    private Tween Fill(float cur, float next)
    {
        nextFillTweener = sliderNext.TweenValue(next, FillSeconds);
        return curFillTweener = sliderCur.TweenValue(cur, FillSeconds);
    }
}
