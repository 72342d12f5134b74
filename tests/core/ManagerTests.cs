/*
 * Exercises the object pool and the entity, effect and audio managers together in a simulated
 * world. The constructor fills a catalog with small models and effects, creates the pool and then
 * the managers, and hooks the managers to the Update phase, so stepping or waiting on the world
 * drives them. The managers are reached through static instances and share the one pool; many
 * tests therefore judge a manager by whether its object has become idle there.
 */
using Lexivo.Content;

namespace Lexivo.Tests;

public sealed class ManagerTests : IDisposable
{
    const string Sound = "ui_open";

    readonly TestWorld _world;
    readonly SceneObject _owner;

    public ManagerTests()
    {
        var catalog = new Catalog();
        new AudioPack().AddTo(catalog);
        catalog.Add("Model/Hero", () => new SceneObject("", new voVolariBridge(), new GraphOwner()));
        catalog.Add("Fx/Spark", () => new SceneObject("", new ParticleSystem { Duration = 1.5f }));
        catalog.Add("Fx/Aura", () => new SceneObject("", new ParticleSystem { Loops = true }));
        catalog.AddScene("Other", () => []);
        _world = new(catalog);

        voObjectPool.Create().Initialize();
        // The loop variable is new in each pass, so each subscription calls its own manager's
        // OnFrame.
        foreach (var manager in new voManager[] { voEntityManager.Create(), voFxManager.Create(), voAudioManager.Create() })
        {
            manager.OnActivate();
            _world.World.Subscribe(Phase.Update, () => manager.OnFrame(Time.Delta));
        }
        _owner = new SceneObject("Owner").Holding(new SceneObject("Arm").Holding(new SceneObject("Hand").At(1, 0))).Spawn();
    }

    static voObjectPool Pool => voObjectPool.Instance;
    static voEntityManager Entities => voEntityManager.Instance;

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_pool_reuses_an_object_once_and_never_a_destroyed_one()
    {
        var first = Take("Model/Hero");
        Pool.Restore(first);
        Pool.Restore(first);
        // Idle objects are matched by file name, without folder or extension, so this path finds
        // the Hero. The double Restore must leave one idle entry, or the next take would return
        // the same object again.
        Assert.Same(first, Take("Elsewhere/Hero.prefab"));
        Assert.Equal(("[Root]/[Active]/Hero", true), (first.ToString(), first.IsActiveInScene));
        Assert.NotSame(first, Take("Model/Hero"));

        Pool.Restore(first);
        first.Destroy();
        Assert.NotSame(first, Take("Model/Hero"));
        Assert.Null(Pool.Instantiate("avatar", "Model/Nobody"));
    }

    [Fact]
    public void The_sweep_outlives_scene_loads_and_restarts()
    {
        Pool.Restore(Take("Model/Hero"));
        Array.ForEach(Scenes.Roots, root => root.Destroy());
        _world.Step();
        Pool.Initialize();

        var hero = Take("Model/Hero");
        Pool.Restore(hero);
        Scenes.Load("Other");
        Time.Scale = 20;
        // Dividing by the scale makes the waits add up to 295 and then 365 seconds of scaled time:
        // the idle hero must survive the first and be gone by the second. A sweep counting
        // unscaled time would see under 20 seconds and keep it.
        _world.Wait(295 / Time.Scale);
        Assert.True(hero.Exists());
        _world.Wait(70 / Time.Scale);
        Assert.False(hero.Exists());
    }

    [Fact]
    public void A_second_routine_host_removes_itself()
    {
        // A surplus host takes its whole object along when it is the only component, as on A; on B
        // the Blackboard keeps the object alive and just the host goes.
        var (alone, shared) = (new SceneObject("A", new voRoutineHost()), new SceneObject("B", new voRoutineHost(), new Blackboard()));
        alone.Spawn();
        shared.Spawn();
        _world.Step();

        Assert.Equal((false, true), (alone.Exists(), shared.Exists()));
        Assert.Single(Scenes.FindAll<voRoutineHost>());
    }

    [Fact]
    public void The_registry_keeps_its_order_and_ignores_a_namesake()
    {
        var avatar = Enter(eCategory.Avatar, 1);
        var players = new[] { Enter(eCategory.Player, 1), Enter(eCategory.Player, 2), Enter(eCategory.Player, 3) };
        // Player 2 is already registered, so Register turns this one away and it stays inactive.
        Assert.False(Enter(eCategory.Player, 2).IsActive());

        var model = voGameUtils.GetSceneObject(players[0])!;
        Entities.UnRegister(players[0]);
        var latest = Enter(eCategory.Player, 4);
        // Unregistering player 1 put its model back in the pool, and the next entity to enter
        // picked it up. The newcomer is listed last, after 2 and 3, not in the freed place.
        Assert.Same(model, voGameUtils.GetSceneObject(latest));
        Assert.Equal([avatar, players[1], players[2], latest], Entities.GetEntities([eCategory.Avatar, eCategory.Player]));
        Assert.Same(players[2], voGameUtils.GetEntity("Player3"));

        Entities.UnRegister(avatar);
        // Unregistering does not reset the Avatar reference; Clear does.
        Assert.Same(avatar, Entities.Avatar);
        Entities.Clear();
        Assert.Equal((null, false), (Entities.Avatar, latest.IsActive()));
    }

    [Fact]
    public void A_second_property_of_one_class_replaces_the_first_and_its_model_goes_back()
    {
        var player = Enter(eCategory.Player, 1);
        var (first, second) = (voGameUtils.GetSceneObject(player)!, Take("Model/Hero"));
        var graphic = new voGraphicProperty { SceneObject = second };

        // Properties are keyed by class, so attaching this one detaches the earlier one and sends
        // its model to the pool.
        player.AttachProperty(graphic);
        Assert.Equal((true, false), (Pool.IsIdle(first), Pool.IsIdle(second)));
        Assert.Same(graphic, player.GetProperty<voGraphicProperty>());

        Entities.UnRegister(player);
        Assert.Equal((true, null), (Pool.IsIdle(second), player.GetProperty<voGraphicProperty>()));
    }

    [Fact]
    public void Taking_everything_back_spares_those_marked_to_stay()
    {
        var (stays, goes) = (Enter(eCategory.Avatar, 1), Enter(eCategory.Player, 2));
        stays.SetAttribute(eAttributeID.DontRestore, true);
        voGraphUtils.SetValue(stays, "_skill", true);
        voGraphUtils.SetValue(goes, "_skill", true);

        // Returning a model resets its graph variables and takes its entity out of the registry;
        // DontRestore exempts the avatar from both.
        Pool.DestoryAllInActive(destroy: false);

        Assert.Equal((true, false), (voGraphUtils.GetValue<bool>(stays, "_skill"), voGraphUtils.GetValue<bool>(goes, "_skill")));
        Assert.Empty(Entities.GetEntities(eCategory.Player));
        Assert.NotSame(Take("Model/Hero"), Take("Model/Hero"));
    }

    [Fact]
    public void A_sound_goes_back_when_it_ends_or_its_owner_does()
    {
        voAudioManager.PlayOneShot(_owner, "Arm/Hand", Sound);
        var source = Scenes.Find<AudioSource>()!;
        _world.Step(2);
        Assert.Equal(Vector3.UnitX, source.Object.Position);
        _world.Wait(source.Clip!.Length + 0.05f);
        Assert.True(Pool.IsIdle(source.Object));

        // The source found earlier is idle by now and gets reused, so the same variable can watch
        // the looping sound.
        voAudioManager.PlayOneShot(_owner, _owner, Sound, loop: true);
        _world.Wait(3);
        Assert.True(source.IsPlaying);
        _owner.Destroy();
        _world.Step(2);
        Assert.True(Pool.IsIdle(source.Object));
    }

    [Fact]
    public void Volumes_reach_the_mixer_and_the_settings_but_only_once_set()
    {
        var audio = voAudioManager.Instance;
        var mixer = Resources.Require<AudioMixer>(voAudioManager.MixerPath);
        voEngineUtils.SetRegistry("FxVolume", 0.1f);
        audio.OnDeactivate();
        Assert.False(Settings.Has("BgmVoume"));

        audio.SetDefaultVolume();
        // The expected levels fit 20 times the natural logarithm of the volume: ln 0.5 is about
        // -0.693, giving -13.86, and ln 0.1 is about -2.303, giving -46.05.
        Assert.Equal(-13.9, mixer["BgmVolume"], 0.05);
        Assert.Equal(-46.1, mixer["FxVolume"], 0.05);
        audio.BgmVolume = 0;
        // Zero is stored as 0.001, since zero has no finite logarithm. The 0.5 would come back
        // only if nothing had been stored. The settings key is spelled differently from the
        // mixer's "BgmVolume".
        Assert.Equal(0.001f, voEngineUtils.GetRegistry("BgmVoume", 0.5f));
    }

    [Fact]
    public void Effects_last_as_long_as_their_parts_and_no_longer_than_the_joint_they_follow()
    {
        var (spark, aura) = (Take("Fx/Spark"), Take("Fx/Aura"));
        // A length of -1 leaves the lifetime to the effect's own parts. Hand sits at (1, 0, 0), so
        // both start at (1, 1, 0); after the owner moves by 10, the World effect stays and the
        // Local one follows to (11, 1, 0).
        voFxManager.Instance.Add(_owner, "Hand", spark, Vector3.UnitY, eCoordinate.World, -1);
        voFxManager.Instance.Add(_owner, "Hand", aura, Vector3.UnitY, eCoordinate.Local, -1);
        _owner.Position = new(10, 0, 0);

        _world.Wait(6.4f);
        Assert.Equal((new Vector3(1, 1, 0), new Vector3(11, 1, 0)), (spark.Position, aura.Position));
        _world.Wait(0.2f);
        Assert.Equal((true, false), (Pool.IsIdle(spark), Pool.IsIdle(aura)));
        _owner.Destroy();
        _world.Step(2);
        Assert.True(Pool.IsIdle(aura));
    }

    static SceneObject Take(string path) => Pool.Instantiate("any", path)!;

    /// <summary>
    /// Links model and entity both ways before registering, and returns the entity even if Register
    /// refuses it, so callers check IsActive. The name joins category and id, as in "Player3".
    /// </summary>
    static voEntity Enter(eCategory category, ulong id)
    {
        var entity = new voEntity { _category = category, _instanceID = id, _name = $"{category}{id}" };
        var model = Take("Model/Hero");
        model.Require<voVolariBridge>()._entity = entity;
        entity.AttachProperty(new voGraphicProperty { SceneObject = model });
        Entities.Register(entity);
        return entity;
    }
}
