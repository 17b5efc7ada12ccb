using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>The start, the middle and the end of a Bounty match and of a Snatch match, flown by bots.</summary>
sealed class MatchesTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran(save => save.rankCups = 2500);
        Play(GameMode.Bounty, isMiddle: () => game.Room.teamA.teamScore >= 6);
        Play(GameMode.Snatch, isMiddle: () => game.Room.mainPlayer.objectiveScore >= 2);

        void Play(GameMode mode, Func<bool> isMiddle)
        {
            string name = mode.ToString().ToLowerInvariant();
            game.Enter(mode);
            game.EngageAutopilot();
            var level = (LevelManager_Teams)LevelManager.Instance;
            studio.Wait(2);
            studio.Shot($"{name}-1-start");

            game.WaitUntil(
                () => isMiddle() && game.Aircraft is { damageable.isAlive: true, aircraftAI.shootMain: true },
                300
            );
            studio.Wait(0.4);
            studio.Shot($"{name}-2-middle");

            game.WaitUntil(() => game.Aircraft.damageable.isAlive, 10);
            game.ShootDown(game.Room.mainPlayer, by: game.Room.teamB.teamMembers[0]);
            studio.Wait(2.2);
            studio.Shot($"{name}-3-shot-down");
            studio.Wait(4.2);
            studio.Shot($"{name}-4-respawn");

            // The last seconds are the player's to see, not a killer's panel. A respawn ends its own shield, so
            // the player's is put up again for as long as it takes.
            game.WaitUntil(
                () =>
                {
                    var player = game.Aircraft.damageable;
                    player.invulnerability |= player.isAlive && level.roundTimeLeft <= 12;
                    return player.isAlive && level.roundTimeLeft == 4;
                },
                900
            );
            studio.Wait(0.3);
            studio.Shot($"{name}-5-countdown");

            game.WaitUntilMatchIsOver();
            studio.Wait(0.8);
            studio.Shot($"{name}-6-end");
            game.LeaveMatch();
        }
    }
}
