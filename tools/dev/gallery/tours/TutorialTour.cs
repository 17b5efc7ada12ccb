/*
 * Plays a new player's tutorial to its end, with a numbered picture at each stage.
 */
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>A new player's first flight, stage by stage.</summary>
sealed class TutorialTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.Start();
        studio.Wait(1.5);
        studio.Shot("tutorial-1-start");
        studio.Wait(2.2);
        studio.Shot("tutorial-2-welcome");

        // Two pictures are already taken, and the counter rises before use, so the first stage
        // becomes tutorial-3.
        int shots = 2;
        game.PlayTutorial(stage => studio.Shot($"tutorial-{++shots}-{stage}"));
        game.WaitUntilMatchIsOver();
        studio.Wait(0.8);
        studio.Shot($"tutorial-{++shots}-end");
    }
}
