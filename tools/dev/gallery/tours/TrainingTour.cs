/*
 * Flies a veteran round the training ground with a keyboard pilot, photographing the start, a
 * repair, the hideout, a broken crate wall and the leave dialog. Flight times vary, so it waits on
 * the state of things wherever it can.
 */
using Skyrift.Driver;

namespace Skyrift.Dev;

/// <summary>The training ground and the things in it that react to an aircraft.</summary>
sealed class TrainingTour : Tour
{
    public override void Run(Studio studio)
    {
        var game = studio.Game.StartAsVeteran();
        game.Enter(GameMode.Training);
        studio.Wait(2);
        studio.Shot("training-1-start");

        game.WaitUntil(() => Matchmaking.IsMatchRunning);
        var pilot = new KeyboardPilot(game);
        var kit = game.Find<PickableItems>("RepairKit");
        // The flight ends when the kit turns inactive, which is the sign that it was picked up.
        pilot.FlyToward(() => kit.Transform.Position, until: () => !kit.isActive);
        studio.Wait(0.2);
        studio.Shot("training-2-repair");

        pilot.FlyTo(game.Find("Hideout").Transform.Position);
        studio.Wait(1);
        studio.Shot("training-3-hideout");

        var wall = game.Find<BarrierBreakable>("CrateWall");
        pilot.FlyTo(wall.Transform.Position, within: 5);
        // The right button fires the ultimate, so it must be charged first.
        GameplayUI.Instance.FillUltimate();
        pilot.FireByMouse(wall.Transform.Position, PointerButton.Right);
        game.WaitUntil(() => wall.broken);
        studio.Wait(0.3);
        studio.Shot("training-4-crates");

        game.Tap("LeaveTraining");
        studio.Wait(0.5);
        studio.Shot("training-5-leave");
    }
}
