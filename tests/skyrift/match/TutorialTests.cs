/*
 * Plays the tutorial from a first start to the Bounty match that follows it. PlayTutorial calls
 * back with the name of each stage, and the switch checks there that idling changes nothing and
 * that the stage's weapon works. Counters noted before the last wave are compared once the
 * tutorial has been played.
 */
using Skyrift.Driver;

namespace Skyrift.Tests;

public sealed class TutorialTests : IDisposable
{
    readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [GameFact]
    public void EachLessonWaitsForThePupil_AndTheLastKeepsTheUltimateCharged()
    {
        game.Start();
        var tutorial = (LevelManager_Tutorial)LevelManager.Instance;
        var panel = UIPanel_Tutorial.Instance;
        int firstWave = tutorial.sppDroidsFirstTide.Children.Count;
        (string, string) countersBeforeTheLastWave = default;

        game.PlayTutorial(stage =>
        {
            switch (stage)
            {
                case "fly":
                    // Half a minute without input must neither pass a waypoint nor bring in
                    // drones.
                    game.Wait(30);
                    Assert.Equal($"0/{tutorial.waypoints.Count}", panel.waypointsPassedText.Text);
                    Assert.Empty(Drones);
                    break;
                case "aim":
                    game.Wait(30);
                    Assert.Equal(($"0/{firstWave}", firstWave), (panel.droidsKilledFirstTide.Text, Drones.Count));
                    break;
                case "tap":
                    Assert.Equal($"{firstWave}/{firstWave}", panel.droidsKilledFirstTide.Text);
                    Assert.True(Fired(Gun, () => game.Press(Key.Space)));
                    break;
                case "ultimate":
                    // Noted before the ultimate is fired, because kills in the last wave must not
                    // count towards either earlier wave.
                    countersBeforeTheLastWave = (panel.droidsKilledFirstTide.Text, panel.droidsKilledSecondTide.Text);
                    Assert.True(Fired(Ultimate, () => game.Press(Key.E)));
                    // Firing lowers the charge, which Fired sees after one step; within 0.2
                    // seconds it must be full again.
                    game.Wait(0.2f);
                    Assert.Equal(1, Ultimate.ultimateProgress);
                    break;
            }
        });

        Assert.Equal(countersBeforeTheLastWave, (panel.droidsKilledFirstTide.Text, panel.droidsKilledSecondTide.Text));
        game.WaitUntil(() => MySceneManager.GetCurrentScene() == (int)Scenes.Game_Bounty, seconds: 10);
        Assert.True(game.Save.TutorialFinished);
    }

    List<NPC> Drones => game.Room.teamB.teamNPCs;
    WeaponConstructor Gun => game.Aircraft.weaponMain;
    WeaponConstructor Ultimate => game.Aircraft.weaponUltimate;

    /// <summary>
    /// Reads both values, runs the input and steps one frame. A shot shows as a loss of more than
    /// half a round or as any fall in the charge, so a small change in ammo does not count.
    /// </summary>
    bool Fired(WeaponConstructor weapon, Action input)
    {
        var (ammo, charge) = (weapon.ammoValue, weapon.ultimateProgress);
        input();
        game.Step();
        return weapon.ammoValue < ammo - 0.5f || weapon.ultimateProgress < charge;
    }
}
