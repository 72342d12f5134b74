/*
 * Takes pictures of the game's models, clips, costumes, portraits and effects in rows, with a few
 * checks on missing sprites and endless particles. The tests build lists of copied models and hand
 * them to Show, which clears the floor, fits the camera, places the models in a grid and takes the
 * picture. Strips does the same for clips, by freezing copies at several moments. Camera and floor
 * are shared by the calls within a test, so each call replaces what the last one showed.
 */
using Lexivo.Content;

namespace Lexivo.Tests;

/// <summary>Lines up every figure, pose, costume and effect, to be looked at in <c>artifacts/screens/figures/</c>.</summary>
public sealed class FigureGallery : IDisposable
{
    readonly Playthrough _play = Playthrough.OnStage();
    readonly Camera _camera = new() { Background = Color.Hex(0xA9DCFF) };
    readonly SceneObject _floor = new SceneObject("Floor").Spawn();

    public FigureGallery()
    {
        // Clears the stage's own interface, so that it doesn't cover the figures.
        _play.UIRoot.DestroyChildren();
        new SceneObject("Camera", _camera).At(0, 0, -10).Spawn();
    }

    static List<voCharacterRecord> HeroRows => [.. voTableManager.Instance.GetTable<voCharacterTable>()!.GetTableRecordList()];
    static List<voMonsterRecord> MonsterRows => [.. voTableManager.Instance.GetTable<voMonsterTable>()!.GetTableRecordList()];

    public void Dispose() => _play.Dispose();

    [Fact]
    public void EveryFigure()
    {
        Show("heroes", 6, new(1.3f, 2), [.. HeroRows.Select(Hero), .. HeroRows.Select(row => Turned(Hero(row), 180))]);
        Show("heroes-close", 3, new(1.1f, 1.8f), [.. HeroRows.Take(3).Select(row => Turned(Hero(row), 165))]);
        Show("heroes-around", 6, new(1.3f, 2),
            [.. HeroRows.Select(row => Turned(Hero(row), 90)), .. HeroRows.Select(row => Turned(Hero(row), 0))]);
        // The last row is the boss, which needs larger cells and gets a picture of its own below.
        Show("monsters", 6, new(1.4f, 1.8f), [.. MonsterRows.SkipLast(1).Select(row => Turned(Monster(row), row.YAngle))]);
        Show("boss", 3, new(2.6f, 2.8f),
            [Hero(HeroRows[0]), Monster(MonsterRows[^1]).Scaled(-1, 1, 1), Turned(Monster(MonsterRows[^1]), 180)]);

        // Comes last in this test, because Show sizes the picture by the orthographic Size and
        // expects the camera to look straight ahead.
        _camera.IsOrthographic = false;
        _camera.Object.At(0, 2.6f, -4.2f).Turned(35, 0, 0);
        _floor.DestroyChildren();
        // Six heroes stand from x = -2.75 to 2.75 and turn from 120 to 240 degrees, 24 degrees
        // apart, so each is seen from another side.
        _floor.Holding(HeroRows.Select((row, i) => Turned(Hero(row), 120 + 24 * i).At(i * 1.1f - 2.75f, 0)).Select(Still));
        _play.Picture("figures/from-above");
    }

    [Fact]
    public void EveryClip()
    {
        // Each group of six poses is played by the next hero, so there must be at least as many
        // heroes as groups.
        foreach (var (index, states) in Enum.GetNames<ePlayerAnimation>().Chunk(6).Index())
            Strips($"hero-clips-{index + 1}", states.Select(state => (state, (Func<SceneObject>)(() => Hero(HeroRows[index])))));
        Strips("hero-attacks", HeroRows.Select(row => ("Attack", (Func<SceneObject>)(() => Hero(row)))));
        // Takes every second monster, rows 0 to 10 for the six states, so the table needs eleven
        // rows or more.
        Strips("monster-clips", "Run Attack Damage Dead Win Lose".Split(' ')
            .Select((state, i) => (state, (Func<SceneObject>)(() => Monster(MonsterRows[2 * i])))));
    }

    [Fact]
    public void EveryCostumeAndPortrait()
    {
        var equipment = voTableManager.Instance.GetTable<voItemTable>()!.GetTableRecordList()
            .Where(row => row.Type < (int)eItemType.Item).ToList();
        // Heroes are used again from the first when there are more items than heroes.
        Show("equipment", 6, new(1.7f, 2.1f),
            [.. equipment.Select((item, i) => Wearing(Hero(HeroRows[i % HeroRows.Count]), item))], after: 1.2f);

        _floor.DestroyChildren();
        List<string> faces = [.. HeroRows.Select(row => row.Icon), .. MonsterRows.Select(row => row.IconName)];
        foreach (var (index, sprite) in faces.Concat(equipment.Select(row => row.Icon)).Index())
        {
            // Names the failure at the sprite itself, where a picture would only show an empty
            // frame.
            Assert.NotNull(Sprite.Named(sprite));
            var frame = index < faces.Count ? Kit.Medallion(150, out var image) : Kit.Card(160, 160, Kit.Icon("", 140, out image));
            image.SpriteName = sprite;
            // Eight frames to a row, centred on the screen. Index 0 lands at (-602, 270) and index
            // 8 starts the next row at (-602, 90).
            _play.UIRoot.Holding(frame.At((index % 8 - 3.5f) * 172, (1.5f - index / 8) * 180));
        }
        _play.Picture("figures/portraits");
    }

    [Fact]
    public void EveryEffectThatARowNames()
    {
        // Builds resource paths from the names in the tables, so a row that names an effect
        // without a resource fails when it is copied. Distinct keeps one of each where rows share
        // an effect.
        string[] effects =
        [
            .. HeroRows.SelectMany(row => new[] { "Cast/" + row.CastFx, "Skill/Character/" + row.AttackFx }).Distinct(),
            .. MonsterRows.SelectMany(row => new[] { "Skill/Monster/" + row.CastFx, "Skill/Monster/" + row.AttackFx }).Distinct(),
            "Hit/Hit",
            "Action/Landing",
        ];
        // The effect is set 3 nearer to the camera than the monster, so that the monster doesn't
        // hide it.
        Show("effects", 5, new(2.8f, 1.9f), [.. effects.Select(effect =>
            new SceneObject(effect).Holding(Monster(MonsterRows[0]), Copy(EffectPack.Folder + effect).At(0, 0.5f, -3)))],
                after: 0.18f);
        _play.Picture("figures/effects-later", 0.25f);

        // After this wait no particles may be left playing, which an effect that loops would fail.
        _play.Wait(1.5f);
        Assert.DoesNotContain(_floor.GetAllBelow<ParticleSystem>(), particles => particles.IsPlaying);
    }

    static SceneObject Wearing(SceneObject hero, voItemRecord item)
    {
        // Item types count from 1 and the slots from 0, so the order of the slots under "Equip"
        // has to follow the order of the types.
        var slot = voEngineUtils.FindInChildren(hero, "Equip")!.Children[item.Type - 1];
        slot.Holding(Copy($"{Equipment.Folder}{(eItemType)item.Type}/{item.Prefab}"));
        return hero;
    }

    static SceneObject Copy(string path) => Resources.Require<SceneObject>(path).Copy();

    static SceneObject Hero(voCharacterRecord row) => Copy(FigurePack.HeroFolder + row.Prefab);

    static SceneObject Monster(voMonsterRecord row) => Copy(FigurePack.MonsterFolder + row.PrefabName);

    /// <summary>
    /// Switches off the graphs, which could otherwise choose another animation or move the model
    /// before the picture is taken.
    /// </summary>
    static SceneObject Still(SceneObject model) =>
        model.Set(it => it.GetAllBelow<GraphOwner>().ForEach(graph => graph.Enabled = false));

    /// <summary>
    /// Turns the body inside the model and leaves the root alone, so that the root's place and
    /// scale can be set separately.
    /// </summary>
    static SceneObject Turned(SceneObject model, float degrees) => model.Set(it => it.Children[0].Turned(0, degrees, 0));

    /// <summary>
    /// Shows each clip at five moments, two clips to a row. The model comes as a function because
    /// each moment needs a copy of its own, held still there by a speed of 0.
    /// </summary>
    void Strips(string name, IEnumerable<(string State, Func<SceneObject> Model)> clips)
    {
        float[] moments = [0.08f, 0.25f, 0.42f, 0.6f, 0.8f];
        Show(name, 2 * moments.Length, new(1.3f, 2.2f),
            [.. clips.SelectMany(clip => moments.Select(moment => clip.Model().Set<Animator>(animator =>
        {
            animator.Speed = 0;
            animator.Play(clip.State, moment);
        })))]);
    }

    void Show(string name, int columns, Vector2 cell, List<SceneObject> models, float after = 0.1f)
    {
        // Rounds up, so that a row that is only partly filled counts: 13 models in 6 columns give
        // (13 + 5) / 6 = 3 rows.
        var rows = (models.Count + columns - 1) / columns;
        _floor.DestroyChildren();
        // Size is half the visible height. The larger of the height needed by the rows and the
        // height needed to fit the columns is taken, so that neither is cut off.
        _camera.Size = MathF.Max(rows * cell.Y, columns * cell.X / _camera.Aspect) / 2;
        foreach (var (index, model) in models.Index())
        {
            // Columns are centred on 0, and feet stand a tenth of a cell above its lower edge.
            // With two rows the feet are at 0.1 and -0.9 cells.
            Still(model).At((index % columns - (columns - 1) / 2f) * cell.X, (rows / 2f - index / columns - 0.9f) * cell.Y)
                .SetParent(_floor);
        }
        _play.Picture("figures/" + name, after);
    }
}
