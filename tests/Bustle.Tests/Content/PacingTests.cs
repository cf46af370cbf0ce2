using Bustle.Tools.Pacing;

namespace Bustle.Tests.Content;

public sealed class PacingTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheFirstHourKeepsItsPace(int seed)
    {
        var diary = Career.Play(days: 0, seed, videos: false);

        Assert.InRange(diary.FirstLevel!.Value.TotalMinutes, 0, 2);
        Assert.InRange(diary.FirstManager!.Value.TotalMinutes, 0, 4);
        Assert.InRange(diary.AllThreeManaged!.Value.TotalMinutes, 0, 10);
        Assert.InRange(diary.HomeStores[4].TotalMinutes, 12, 30);
        Assert.InRange(diary.TutorialEnd!.Value.TotalMinutes, 12, 30);
        Assert.InRange(diary.LongestWait.TotalSeconds, 0, 89);
    }
}
