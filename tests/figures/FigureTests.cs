/*
 * Checks the names, order and animation events that other code relies on in the figure resources.
 * One test reads hero models and their two sets of animator controllers without spawning anything.
 * The other runs a single attack on a bare body, steps it frame by frame and lets a Listener note
 * the events that arrive.
 */
using Lexivo.Content;

namespace Lexivo.Tests;

/// <summary>What the game's code counts on in the models and their clips.</summary>
public sealed class FigureTests : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EveryHeroHasTheSlotsAndEveryClipInBothOverrideSets()
    {
        foreach (var row in voTableManager.Instance.GetTable<voCharacterTable>()!.GetTableRecordList())
        {
            var model = Resources.Require<SceneObject>(FigurePack.HeroFolder + row.Prefab);
            // The order counts as well as the names: the body is reached elsewhere as the first
            // child, and a slot by its position under "Equip".
            Assert.Equal(["Body", "UIOffset", "Shadow"], model.Children.Select(child => child.Name));
            Assert.Equal(["Mark", "Wing", "Aura"],
                voEngineUtils.FindInChildren(model, "Equip")!.Children.Select(slot => slot.Name));

            foreach (var set in new[] { "Field/Character/Override/Field_", "ClassMode/Override/ClassMode_" })
            {
                // A controller is named after the part of the prefab's name before the underscore,
                // so Knight_001 uses Field_Knight and ClassMode_Knight.
                var clips = Resources.Require<AnimatorController>("Fsm/AnimatorController/" + set + row.Prefab.Split('_')[0]);
                // Compares the sorted state numbers with all the enum's values, so a missing,
                // extra or repeated state fails.
                Assert.Equal(Enum.GetValues<ePlayerAnimation>(),
                    clips.States.Select(state => (ePlayerAnimation)state.Number!).Order());
                Assert.NotNull(clips.FindClip("Jump_Full_M"));
            }
        }
    }

    [Theory]
    [InlineData(FigurePack.HeroFolder + "Knight_001")]
    [InlineData(FigurePack.MonsterFolder + "Buzzby")]
    public void AnAttackSendsItsEventsAndEndsInIdleWithOneFaceShowingThroughout(string path)
    {
        // A bare body, so that no graph or game component joins in.
        var template = Resources.Require<SceneObject>(path).Children[0];
        var (animator, listener) = (new Animator { Controller = template.Require<Animator>().Controller }, new Listener());
        var body = new SceneObject("Body", animator, listener).Holding(template.Children[0].Copy()).Spawn();
        // Faces are the nodes that are named after a value of Mood.
        var faces = body.Tree().Where(node => Enum.IsDefined(typeof(Mood), node.Name)).ToList();

        animator.SetInteger("eAnimation", (int)ePlayerAnimation.Attack);
        // Looks after every single frame, so that even one frame with no face or with two is
        // caught.
        for (var frame = 0; frame < 300; frame++)
        {
            _play.Step();
            Assert.Single(faces, face => face.IsActive);
        }

        Assert.Equal(["cast", "attack", "damage"], listener.Heard);
        // The test sets only Attack, so the return to Idle has to come from the animation itself.
        Assert.Equal((int)ePlayerAnimation.Idle, animator.GetInteger("eAnimation"));
    }

    /// <summary>
    /// Stands in for the game's component. The events find these methods by name, so renaming one
    /// would leave its event unheard.
    /// </summary>
    sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void CastEvent() => Heard.Add("cast");

        public void AttackEvent() => Heard.Add("attack");

        public void DamageEvent() => Heard.Add("damage");
    }
}
