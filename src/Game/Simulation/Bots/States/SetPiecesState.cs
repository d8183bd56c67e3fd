/*
 * Gives each bot one role on entry, by the kind of set piece and by whether he is the taker named
 * in the incident data. Takers bring the ball and themselves to the spot, wait, kick, and report
 * the piece as used. The others walk to a formation cell or into the wall, and those in cells then
 * shuffle through callbacks. There is no tick: delays and arrivals drive everything after
 * EnterState.
 */
namespace Vesk.Game.Simulation;

/// <summary>Takes a penalty, free kick, corner or throw-in, or gets into position for it.</summary>
internal sealed class SetPiecesState(BotBrain brain) : AIState(brain)
{
    /// <summary>The taker shoots as the keeper dives.</summary>
    public const float PenaltyDelay = 1.2f;

    private const float FreekickDelay = 2;
    private const float CornerDelay = 0.2f;
    private const float ThrowInDelay = 1.2f;
    private const float PlaceBallTime = 0.01f;
    private const float FetchCornerBallTime = 0.3f;
    private const float CornerWalkFactor = 0.01f;
    private const float RunUp = 0.2f;
    private const float FreekickRunUp = 0.3f;
    private const float FreekickShotRange = 4;
    private const float WallDistance = 1.8f;
    private const float WallGap = 0.7f;
    private const float WallSlant = 0.2f;

    /// <summary>So many of the kicking side stay back at a penalty.</summary>
    private const int RestDefence = 3;

    private Vector3 Ahead => Vector3.UnitZ * Brain.MyTeam.Forward();

    private Vector3 DecideFreekickDir() =>
        Pitch.Normalized(Pitch.At(Pitch.MiddleX, Pitch.TargetLine(Incident.UserTeam)) - Incident.EventPos);

    public override void EnterState()
    {
        // An ID is unique only within a side, so the team must match too.
        var isTaker = Brain.ID == Incident.UserIndex && Brain.MyTeam == Incident.UserTeam;
        // Those waiting at a throw-in get no role and no order from here, and the same holds for
        // goal kicks and advantage.
        Action? role = Incident.SetPieceType switch
        {
            SetPieces.Penalty => isTaker ? UsePenalty : PenaltyWaitingPlayers,
            SetPieces.Freekick => isTaker ? UseFreeKick : FreeKickWaitingPlayers,
            SetPieces.Corner => isTaker ? GoCornerPoint : CornerWaitingPlayers,
            SetPieces.ThrowIn when isTaker => UseThrowIn,
            _ => null,
        };
        role?.Invoke();
    }

    private void UsePenalty()
    {
        var spot = AreaBounds.GetPenaltyPoint(Brain.MyTeam);
        Physics.ForcedMoveBall(spot, PlaceBallTime);
        Brain.Position = spot - (Ahead * RunUp);
        Brain.Rotate(spot);
        Brain.Delay(PenaltyDelay, () =>
        {
            Physics.Shoot(Brain);
            Incidents.SetPieceUsed();
        });
    }

    private void PenaltyWaitingPlayers()
    {
        // The whole defending side moves, but of the kicking side only IDs from 3 up. IDs 0 to 2
        // get no order.
        if (Brain.MyTeam != Incident.UserTeam || Brain.ID >= RestDefence)
        {
            WaitAmong(Formations.Penalty, Stats.penaltyMoveMult);
        }
    }

    private void UseFreeKick()
    {
        var spot = Incident.EventPos;
        Physics.ForcedMoveBall(spot, PlaceBallTime);
        var stand = spot - (DecideFreekickDir() * FreekickRunUp);
        Brain.MovePoint(stand, Stats.freekickMoveMult, () => Brain.Rotate(spot));
        SimLog.Write(" + freekick use started");
        // The two seconds count from the start of the walk, not from his arrival.
        Brain.Delay(FreekickDelay, () =>
        {
            SimLog.Write(" + freekick delay ended");
            Incidents.SetPieceUsed();
            // Only depth counts, not the sideways distance. With a target line at z 15, a spot at
            // z 11 is still in range and one at z 10 is not.
            var isInRange = Math.Abs(Pitch.TargetLine(Brain.MyTeam) - spot.Z) <= FreekickShotRange;
            if (isInRange && Brain.Side.Succeeds(BotProbability.FreekickShootDecideChance))
            {
                Physics.Shoot(Brain);
            }
            else
            {
                Physics.Pass(Brain, Brain.FindTargetBot(PassType.Random, checkOffside: true), Stats.cornerPassMult);
            }
        });
    }

    private void FreeKickWaitingPlayers()
    {
        SimLog.Write($"Freekick user team: {Incident.UserTeam} my team:{Brain.MyTeam}");
        var wall = Incident.FreekickLinePlayers;
        // The kicking side gets -1, so that an ID which also stands in the wall list does not put
        // an attacker in the wall.
        var place = Brain.MyTeam == Incident.UserTeam ? -1 : wall.IndexOf(Brain.ID);
        // Without a wall both sides simply play on.
        if (wall.Count == 0)
        {
            Brain.RejoinPlay();
        }
        else if (place < 0)
        {
            WaitAmong(Formations.Corner, Stats.freekickMoveMult);
        }
        else
        {
            var direction = DecideFreekickDir();
            var sideways = Pitch.At(WallGap, -direction.Z * (direction.X < 0 ? -1 : 1) * WallSlant);
            // In a wall of three, places 0, 1 and 2 give factors 1, 0 and -1, so the men stand 0.7
            // apart in x around the line of the shot. A lone man would get factor 1 and stand
            // beside that line, hence the zero.
            var offset = wall.Count == 1 ? Vector3.Zero : sideways * (1 - place);
            var pace = Brain.MyTeam == Team.TeamDown ? Stats.cornerMoveMult : Stats.freekickMoveMult;
            var spot = Incident.EventPos;
            Brain.MovePoint(spot + (direction * WallDistance) + offset, pace, () => Brain.Rotate(spot));
        }
    }

    private void GoCornerPoint()
    {
        var flag = AreaBounds.GetCornerUsePoint(Brain.MyTeam, Incident.BallOutFromLeft);
        var stand = flag - (Ahead * RunUp);
        Physics.ForcedMoveBall(flag, FetchCornerBallTime);
        // The duration factor grows with the way to go: 5 units give 0.05.
        var pace = Vector3.Distance(Brain.Position, stand) * CornerWalkFactor;
        Brain.MovePoint(stand, pace, () => Brain.Delay(CornerDelay, UseCorner));
    }

    private void UseCorner()
    {
        // Read once before the kick, so that the landing is judged by the same type even if the
        // incident changes while the ball flies.
        var kind = Incident.EventType;
        Sounds.Play(WhichSound.D2HitBall);
        var duration = Vector3.Distance(Ball.Position, Incident.EventPos) * Stats.cornerPassMult;
        Physics.ForcedMoveBall(Incident.EventPos, duration, () =>
        {
            if (kind != ArisingEvent.Corner)
            {
                Incidents.StepSetPieceUsed();
            }

            // A corner that is itself under review stops play where it lands.
            if (kind != ArisingEvent.CornerUseCheck)
            {
                Director.BallGained(Brain.MyTeam, Brain.Side.LiveBots.FindClosestPlayerToBall());
            }
        });
        // A plain corner is reported at the kick, other kinds when the ball lands. The two
        // conditions are opposites, so one report is made for each corner.
        if (kind == ArisingEvent.Corner)
        {
            Incidents.StepSetPieceUsed();
        }
    }

    private void CornerWaitingPlayers() => WaitAmong(Formations.Corner, Stats.cornerMoveMult);

    private void UseThrowIn() => Brain.MovePoint(Incident.EventPos, Stats.throwMoveMult, () =>
    {
        Director.ChangeBallOwner(Brain);
        Brain.Rotate(Brain.FindTargetBot(PassType.Closest).Position);
        Brain.Delay(ThrowInDelay, Throw);
    });

    private void Throw()
    {
        // Searched anew, because the players may have moved during the delay since he turned.
        var target = Brain.FindTargetBot(PassType.Closest);
        var isAtOnce = Incident.EventType == ArisingEvent.ThrowIn;
        var pace = isAtOnce ? Stats.forceMovementMult : Stats.passMult;
        // A plain throw-in is reported right after the throw, below. Otherwise the report goes
        // along with the pass as its callback.
        Physics.Pass(Brain, target, pace, isAtOnce ? null : Incidents.StepSetPieceUsed);
        Brain.RejoinPlay();
        if (isAtOnce)
        {
            Incidents.StepSetPieceUsed();
        }
    }

    private void WaitAmong(PlayerFormationData places, float pace)
    {
        // The list depends on the kicking side, not on the bot's own, so both sides draw from the
        // same cells.
        var cells = Incident.UserTeam == Team.TeamUp ? places.playerDefChunks : places.playerAtckChunks;
        Brain.MovePoint(Pitch.GenerateRandomPoint(Rng.Pick(cells)), pace, Shuffle);
    }

    private void Shuffle()
    {
        // Each arrival calls this again, and the loop ends once he holds the ball.
        if (!Brain.HasBall)
        {
            MoveToRandomPointInCurrentChunk(Stats.movementCurrentChunkMult, Shuffle);
        }
    }
}
