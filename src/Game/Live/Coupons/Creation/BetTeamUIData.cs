namespace Vesk.Game.Component.CouponPopup;

/// <summary>The choice of the winner: one of the two clubs, or neither.</summary>
public sealed class BetTeamUIData
{
    private float[] odds = [1, 1];

    /// <summary>0 for the first club, 1 for the second.</summary>
    public int selectedTeam { get; private set; } = SubWager.None;

    public float multiplyAmount => selectedTeam == SubWager.None ? 1 : odds[selectedTeam];

    public float OddsOf(int team) => odds[team];

    public void ResetTeamUI(TeamData[] teams)
    {
        odds = Array.ConvertAll(teams, team => team.betData.GetBetMultiplier(BetType.WinningTeam));
        selectedTeam = SubWager.None;
    }

    /// <summary>Choosing the chosen club again takes the prediction back.</summary>
    public void SelectTeam(int team) => selectedTeam = team == selectedTeam ? SubWager.None : team;

    public SubWager GetWager() => new(selectedTeam, multiplyAmount) { isBetOn = selectedTeam != SubWager.None };
}
