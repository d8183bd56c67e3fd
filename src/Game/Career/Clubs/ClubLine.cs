namespace Vesk.Game.Career;

/// <summary>A club as a country's file gives it. Its crest, kit and players all follow from this one line.</summary>
/// <param name="Colors">Three names of club colours: shirt, pattern and shorts.</param>
/// <param name="Crest">Three names of the heraldry file: shield, field and charge.</param>
public sealed record ClubLine(int Id, string Name, string Code, string Colors, KitPattern Kit, string Crest)
{
    private const int ReadyMadeKits = 53;

    // Odds under 1 would make a coupon with a single prediction worthless.
    private const float LowestOdds = 1.1f;
    private const float HighestOdds = 1.7f;

    public TeamData ToTeam()
    {
        var heraldry = Heraldry.Current;
        var colors = Array.ConvertAll(Colors.Split(' '), name => heraldry.Colors[name]);
        var (shirt, trim, shorts) = (colors[0], colors[1], colors[2]);

        // Seeded by the club, so that it fields the same faces in every run.
        var dice = new Random(Id);
        var jersey = (Id % ReadyMadeKits) + 1;
        var team = new TeamData
        {
            teamId = Id,
            teamName = Name,
            shortName = Code,
            teamLogo = heraldry.Crest(Crest, shirt, trim),
            jerseyID = jersey,
            sim2DColor = shirt,
            teamColors = new()
            {
                pattern = Kit,
                fromLogoColor = shirt,
                homeColor = shirt,
                awayColor = trim,
                formaColors = [shirt, trim],
                shortColors = [shorts, shorts == shirt ? trim : shirt],
                sockColors = [shirt, trim],
            },
            teamPlayer = [.. Content.LoadAll<SquadPlace>("Career/Squad").Select(place => place.Fill(dice, jersey))],
            betData = new() { betMinVal = LowestOdds, betMaxVal = HighestOdds },
        };
        team.betData.DrawRanges(dice);
        team.SetBetData();
        team.SetMevki();
        return team;
    }

    /// <summary>One of the eleven places, with the shirt numbers and review lines that suit it.</summary>
    private sealed record SquadPlace(int[] Numbers, int[] Lines)
    {
        public PlayerAppearence Fill(Random dice, int jersey)
        {
            var player = new PlayerAppearence
            {
                jerseyID = jersey,
                jerseyNumber = Numbers[dice.Next(Numbers.Length)],
                infoLocalID = Lines[dice.Next(Lines.Length)],
            };
            player.DrawLooks(dice);
            return player;
        }
    }
}
