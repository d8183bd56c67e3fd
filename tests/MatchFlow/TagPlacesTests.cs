namespace Vesk.Tests;

public sealed class TagPlacesTests
{
    private const float StemLength = 26;

    private static readonly Vector2 Screen = new(1080, 1920);
    private static readonly Vector2 TagSize = new(290, 96);

    /// <summary>
    /// Two men close together each get a tag that plainly hangs over him: the tags stand apart, and neither lies
    /// across the stem that runs from the other's head to his tag.
    /// </summary>
    [Theory]
    [InlineData(500, 1000, 530, 990)]
    [InlineData(500, 1000, 505, 1040)]
    [InlineData(1040, 1000, 1050, 990)]
    [InlineData(40, 1000, 20, 1010)]
    [InlineData(480, 1080, 684, 1164)]
    public void EachMansTagPlainlyHangsOverHim(float firstX, float firstY, float secondX, float secondY) =>
        AssertEachTagHangsOverItsMan(new TagPlaces { Screen = Screen }, firstX, firstY, secondX, secondY);

    /// <summary>
    /// A man who stands just in front of another, his head under the other's hips, has his tag beside the other's
    /// tag: raised over the other's body, it would stand on top of that tag, its stem running up behind it.
    /// </summary>
    [Theory]
    [InlineData(610, 1260, 560, 1040)]
    [InlineData(610, 1260, 660, 1040)]
    public void ATagThatMustRiseOverAnotherMansBodyStandsBesideHisTag(
        float backX, float backY, float frontX, float frontY)
    {
        const float Button = 116;
        const float HeadToHips = 130;
        var places = new TagPlaces { Screen = Screen };
        places.Claim(new Vector2(backX, backY - HeadToHips) - new Vector2(Button / 2), new(Button), Button * 0.3f);

        AssertEachTagHangsOverItsMan(places, backX, backY, frontX, frontY);
    }

    private static void AssertEachTagHangsOverItsMan(
        TagPlaces places, float firstX, float firstY, float secondX, float secondY)
    {
        var heads = new[] { new Vector2(firstX, firstY), new Vector2(secondX, secondY) };
        var tags = places.ClaimTags([.. heads.Select(head => (head, TagSize))], StemLength);
        var rects = tags.Select(tag => SKRect.Create(tag.Corner.X, tag.Corner.Y, TagSize.X, TagSize.Y)).ToArray();

        // Apart by more than a finger's width, so that even corner to corner they do not read as one.
        Assert.False(SKRect.Inflate(rects[0], 40, 40).IntersectsWith(rects[1]), $"{rects[0]} and {rects[1]} are close");
        for (var man = 0; man < 2; man++)
        {
            var other = rects[1 - man];
            var (head, top) = (heads[man], tags[man].StemTop);
            var isCrossed = Enumerable.Range(1, 19).Select(step => Vector2.Lerp(head, top, step / 20f))
                .Any(point => other.Contains(point.X, point.Y));
            Assert.False(isCrossed, $"the stem from {head} to {top} runs under the other tag at {other}");
            Assert.True(rects[man].Left <= top.X && top.X <= rects[man].Right, $"the stem meets {rects[man]} at {top}");
            var isOnScreen = Screen.X >= rects[man].Right && rects[man].Left >= 0;
            Assert.True(isOnScreen, $"the tag at {rects[man]} leaves the screen");
        }
    }
}
