/*
 * Puts employee bodies into a running game and checks what they wear and which animation state
 * they are in. The constructor starts the player on a new scene, and xUnit builds the class anew
 * for each test case, so no body or clock carries over. NewBody places the employee template in
 * the active scene, and Dress gives it a job and a uniform. The animation tests then send a
 * request, let game time pass and read the name of the current state.
 */
using Tarnwick.Content.Actors.Employees;
using Tarnwick.Content.Models.People;
using Tarnwick.Laundry.Foundations.Randomness;
using Tarnwick.Laundry.Npc.Behaviours;
using Tarnwick.Laundry.Npc.Employees;
using Tarnwick.Laundry.Npc.Looks;
using Tarnwick.Laundry.Npc.Quenbar;
using Tarnwick.Laundry.Npc.Quenbar.Tasks;

namespace Tarnwick.Tests.Content.Actors.Employees;

public sealed class EmployeeBodyTests : IDisposable
{
    private static readonly TreeAsset Idle = new("Idle", () => new Idle());
    private readonly Playtest.Playing.Player _player = new();
    private readonly GlobalRandomizer _randomizer = new();

    // The game's own scene, for the services that a body's voice and looks take.
    public EmployeeBodyTests() => _player.StartFrom(new());

    public void Dispose() => _player.Dispose();


    [Fact]
    public void OneBodyPutToEveryJobInTurnWearsThatJobsUniformAndNothingOfTheLast()
    {
        var body = NewBody();
        var character = body.Owner.Require<ModularCharacter>();
        _player.WaitFrames();
        // Jobs A, B, C are worn as A, B, C, C, B, A, so each change between neighbours is made in
        // both directions and the last job is also put on over itself.
        foreach (var config in StaffJobs.All.Concat(StaffJobs.All.Reverse()))
        {
            foreach (var property in config.SkinProperties)
            {
                Dress(body, config, property);
                var uniform = property.OutfitsKit.OutfitsContent;
                // A piece left over from the previous job shows up here as a template that this
                // job's kit does not list.
                foreach (var type in (OutfitType[])[OutfitType.Top, OutfitType.Bottom, OutfitType.Feet, OutfitType.Overall, OutfitType.Hat, OutfitType.Gloves])
                    Assert.Contains(character.GetWorn(type)?.Template, uniform);
                Assert.Contains(character.GetWorn(OutfitType.LowerFace)?.Template, uniform);
            }
        }
    }

    [Theory]
    [InlineData("OnRepair", "RepairAnimation")]
    [InlineData("OnClear", "SweepAnimation")]
    public void AJobsMoveLastsWhileItsFlagIsOnAndTheWalkComesBackAfter(string request, string state)
    {
        var body = NewBody();
        Dress(body, StaffJobs.Repairer, StaffJobs.Repairer.SkinProperties[0]);
        _player.WaitFrames();
        body.Animable.Play(request, true);
        _player.Wait(2f);
        Assert.Equal(state, body.Animable.GetCurrentState().Name);

        body.Animable.Play(request, false);
        _player.Wait(0.5f);
        Assert.Equal("Locomotion", body.Animable.GetCurrentState().Name);
    }

    [Theory]
    [InlineData("OnFirstInQueue", "GreetingAnimation")]
    [InlineData("OnPlayGoodEmotion", "HappyAnimation")]
    [InlineData("OnPlayBadEmotion", "BadEmotionAnimation")]
    [InlineData("OnPlayFineEmotion", "FineAnimation")]
    public void AGreetingOrAFeelingPlaysOnceAndEnds(string request, string state)
    {
        var body = NewBody();
        Dress(body, StaffJobs.Cashier, StaffJobs.Cashier.SkinProperties[0]);
        _player.WaitFrames();
        // The greeting is requested by name alone, while the feelings are sent with a number.
        if (request == "OnFirstInQueue")
            body.Animable.Play(request);
        else
            body.Animable.Play(request, 0.5f);
        _player.Wait(0.4f);
        Assert.Equal(state, body.Animable.GetCurrentState().Name);
        // This reads the state 2.9 seconds after the request, with nothing sent to end the move.
        _player.Wait(2.5f);
        Assert.Equal("Locomotion", body.Animable.GetCurrentState().Name);
    }

    private NPC NewBody() => _player.World.Scenes.Active.Container.Instantiate(Employee.Template, _player.World.Scenes.Active.Root);

    /// <summary>
    /// The job supplies the behaviour type and the uniform, but the tree is a clone of the idle
    /// one, so the job's own tree does not run during the checks.
    /// </summary>
    private void Dress(NPC body, NPCBehaviourConfig config, SkinProperty property) =>
        body.Init(new NPC.InitialData(config.BehaviourType, BehaviourTree.Clone(Idle), property, new OutfitStorage(), _randomizer));
}
