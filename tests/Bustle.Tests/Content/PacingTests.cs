using Bustle.Tools.Pacing;

namespace Bustle.Tests.Content;

public sealed class PacingTests
{
    private const int QuarterHour = 15 * 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFirstHourKeepsItsPace(int seed)
    {
        var diary = Career.Play(days: 0, seed, videos: false);

        Assert.InRange(diary.FirstLevel!.Value.TotalMinutes, 0, 2);
        Assert.InRange(diary.FirstManager!.Value.TotalMinutes, 0, 4);
        Assert.InRange(diary.AllThreeManaged!.Value.TotalMinutes, 0, 10);
        Assert.InRange(diary.HomeStores[4].TotalMinutes, 0, 10);
        Assert.InRange(diary.TutorialEnd!.Value.TotalMinutes, 0, 10);
        Assert.InRange(diary.LongestWait.TotalSeconds, 0, 89);
    }

    // He never saves up, so what the finger shows must soon be his to take, and something must always be. The lessor and
    // the line take many levels, and a slower player buys fewer of them.
    [Theory]
    [InlineData(1, 10)]
    [InlineData(3, 15)]
    public void APlayerWhoOnlyFollowsTheFingerIsNeverLeftWaiting(int secondsPerLook, int tutorialMinutes)
    {
        var diary = Career.FollowTheFinger(seed: 1, QuarterHour, secondsPerLook);

        Assert.InRange(diary.LongestWait.TotalSeconds, 0, 60);
        Assert.InRange(diary.TutorialEnd!.Value.TotalMinutes, 0, tutorialMinutes);
    }
}
