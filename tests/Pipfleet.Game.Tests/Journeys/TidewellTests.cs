using Pipfleet.Engine.Hosting;
using Pipfleet.Engine.Maths;
using Pipfleet.Engine.Storage;
using Pipfleet.Game.Tests.Core;

namespace Pipfleet.Game.Tests.Journeys;

public class TidewellTests
{
    [Fact]
    public void ThePorchsPlateOpensThePumpsWhoseKeyOpensTheSluiceAndItsTwoPlatesRaiseTheBridge()
    {
        using var data = new TempFolder();
        Isolated.Run(() =>
        {
            UserFolder.Location = data.Path;
            Rng.Seed(1);
            Slots.Write(Slots.File(0), more: file =>
            {
                file.Set(SaveManager.Id.CurrLocation, SceneTable.Dungeon2);
                file.Set(SaveManager.Id.Invincibility, true);
                file.Set(SaveManager.Id.Skills, new Dictionary<Skill, bool> { [Skill.Dash] = true, [Skill.Supershot] = true });
                file.Set(SaveManager.Id.StatsLevel, new Dictionary<Stats, int> { [Stats.BulletNumber] = 1 });
            });
            using var player = Slots.BootToTitle();
            Slots.Launch(0);
            player.Play("""
                expect PlayerState.CurrLocation is Dungeon2
                expect not flag PorchPumpsGate
                take PorchPlate for PorchPumpsGate
                expect flag PorchPumpsGate
                fight PumpsFight
                take Dungeon2Key0
                take SluiceLock for PorchSluiceGate
                expect flag PorchSluiceGate
                go to SluicePlateNorth
                expect not flag SluiceBridge
                go to SluicePlateSouth
                expect flag SluiceBridge
                fight SluiceWatch
                """);
            Host.Shutdown();
            Assert.Empty(TestLog.Problems);
        });
    }
}
