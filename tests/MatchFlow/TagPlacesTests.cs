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

    /// <summary>
    /// A man whose head touches the feet of the man behind him, or nearly, or lies before his chest: his tag stands
    /// beside that man's, and a stem slanting down to it past the other man ended where the two meet, and read as the
    /// other's. It leaves his head sideways, away from the other man, and runs over nobody.
    /// </summary>
    [Theory]
    [InlineData(520, 1300, 470, 1091)]
    [InlineData(520, 1300, 570, 1091)]
    [InlineData(520, 1300, 565, 1010)]
    [InlineData(620, 1300, 670, 1091)]
    [InlineData(633, 1226, 538, 1137)]
    public void AStemFromAHeadThatTouchesAnotherManRunsAwayFromHim(
        float backX, float backY, float frontX, float frontY)
    {
        var (back, front) = (new Vector2(backX, backY), new Vector2(frontX, frontY));
        var (backBones, frontBones) = (Man(back, 265), Man(front, 320));
        var places = new TagPlaces { Screen = Screen };
        foreach (var (head, bones) in new[] { (back, backBones), (front, frontBones) })
        {
            const float Button = 116;
            places.Claim(bones[0].From - new Vector2(Button / 2), new(Button), Button * 0.3f);
            places.AddBody(head, bones);
        }

        var tags = places.ClaimTags([(back, TagSize), (front, TagSize)], StemLength);

        var stem = tags[1].StemTop - front;
        var nearest = Enumerable.Range(1, 20).Select(step => front + (stem * step / 20f))
            .Where(point => Vector2.Distance(point, front) > StemLength)
            .Select(point => backBones.Min(bone => Distance(point, bone)))
            .DefaultIfEmpty(float.MaxValue)
            .Min();
        Assert.True(nearest > 40, $"the stem from {front} to {tags[1].StemTop} passes {nearest} from the other man");
        var isSideways = Math.Abs(stem.X) > 2 * Math.Abs(stem.Y) && (stem.X < 0) == (front.X < back.X);
        Assert.True(isSideways, $"the stem from {front} to {tags[1].StemTop} does not leave him away from the other");
        AssertEachTagHangsOverItsMan(tags, [back, front]);
    }

    /// <summary>A man standing, from his crown down, by his bones: hips first, arms a little out.</summary>
    private static (Vector2 From, Vector2 To)[] Man(Vector2 crown, float height)
    {
        Vector2 At(float across, float down) => crown + (new Vector2(across, -down) * height);
        var (hips, chest, neck) = (At(0, 0.47f), At(0, 0.25f), At(0, 0.13f));
        return
        [
            (hips, chest), (chest, neck), (neck, crown),
            (chest, At(-0.1f, 0.2f)), (At(-0.1f, 0.2f), At(-0.14f, 0.35f)), (At(-0.14f, 0.35f), At(-0.15f, 0.47f)),
            (chest, At(0.1f, 0.2f)), (At(0.1f, 0.2f), At(0.14f, 0.35f)), (At(0.14f, 0.35f), At(0.15f, 0.47f)),
            (hips, At(-0.05f, 0.5f)), (At(-0.05f, 0.5f), At(-0.07f, 0.75f)), (At(-0.07f, 0.75f), At(-0.08f, 0.97f)),
            (hips, At(0.05f, 0.5f)), (At(0.05f, 0.5f), At(0.07f, 0.75f)), (At(0.07f, 0.75f), At(0.08f, 0.97f)),
        ];
    }

    private static float Distance(Vector2 point, (Vector2 From, Vector2 To) bone)
    {
        var along = bone.To - bone.From;
        var share = Math.Clamp(Vector2.Dot(point - bone.From, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, bone.From + (along * share));
    }

    private static void AssertEachTagHangsOverItsMan(
        TagPlaces places, float firstX, float firstY, float secondX, float secondY)
    {
        var heads = new[] { new Vector2(firstX, firstY), new Vector2(secondX, secondY) };
        AssertEachTagHangsOverItsMan(places.ClaimTags([.. heads.Select(head => (head, TagSize))], StemLength), heads);
    }

    private static void AssertEachTagHangsOverItsMan((Vector2 Corner, Vector2 StemTop)[] tags, Vector2[] heads)
    {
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
