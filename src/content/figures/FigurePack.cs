/*
 * Registers heroes and monsters under catalog paths, each as a model, a framed portrait and a
 * full-length picture, along with the animator controllers they need. Every entry is a function
 * that runs on demand and finds the others by path through Resources, so a path must be spelled
 * alike where it is added and where it is required. Portraits are taken from the finished model,
 * so a change to a model shows in its pictures too.
 */
namespace Lexivo.Content;

/// <summary>Every hero and monster, with its animations and its portrait.</summary>
public sealed class FigurePack : IContentPack
{
    public const string HeroFolder = "Model/Prefabs/Avatar/";
    public const string MonsterFolder = "Model/Prefabs/Monster/";

    const string FieldClips = "Fsm/AnimatorController/Field/Character/Override/Field_";
    const string ClassClips = "Fsm/AnimatorController/ClassMode/Override/ClassMode_";
    const string GaitClips = "Fsm/AnimatorController/Field/Monster/";

    /// <summary>Portraits are seen a little more from the front than figures in a map are.</summary>
    const float PortraitYaw = -12;

    static readonly Framing HeroFraming = new(new(0, 0.92f, 0), Radius: 0.5f);

    /// <summary>
    /// The method's name becomes the monster's name in the catalog paths. Renaming a method
    /// therefore moves its entries, and a lambda in this list would not supply a usable name.
    /// </summary>
    static readonly Func<Monster>[] Bestiary =
    [
        Monsters.Sproutling, Monsters.Buzzby, Monsters.Shroomy, Monsters.Swirly,
        Monsters.Pinchy, Monsters.Twinkle, Monsters.Inky, Monsters.Puffy,
        Monsters.Waddle, Monsters.Snowbo, Monsters.Hoot, Monsters.Yeti,
        Monsters.Dragon,
    ];

    public void AddTo(Catalog catalog)
    {
        AddHero(catalog, "Wizard_001", Heroes.Wizard, HeroClips.Cast);
        AddHero(catalog, "Knight_001", Heroes.Knight, HeroClips.Swing);
        AddHero(catalog, "Vegabond", Heroes.Archer, HeroClips.Shoot);
        AddHero(catalog, "Architect_001", Heroes.Builder, HeroClips.Swing);
        AddHero(catalog, "Kitty_001", Heroes.Kitty, HeroClips.Cast);
        AddHero(catalog, "Astronaut_001", Heroes.Astronaut, HeroClips.Shoot);

        foreach (var gait in Enum.GetValues<Gait>())
            catalog.Add(GaitClips + gait, () => MonsterClips.For(gait));
        foreach (var describe in Bestiary)
            AddMonster(catalog, describe.Method.Name, describe);
    }

    static void AddHero(Catalog catalog, string prefab, Func<Hero> describe, Func<Clip> attack)
    {
        // "Wizard_001" gives "Wizard", and "Vegabond", which has no underscore, stays whole. Clips
        // and pictures go by this short name, the model by the full one.
        var kind = prefab.Split('_')[0];
        catalog.Add(FieldClips + kind, () => HeroClips.Field(attack()));
        catalog.Add(ClassClips + kind, () => HeroClips.EmptyHanded(attack()));
        catalog.Add(HeroFolder + prefab, () => describe().Build(Resources.Require<AnimatorController>(FieldClips + kind)));
        catalog.Add($"{Sprite.Folder}Hero_{kind}", () => PortraitOf(HeroFolder + prefab, HeroFraming));
        catalog.Add($"{WareCell.CharacterAtlas}Hero_{kind}", () => FullLength(HeroFolder + prefab));
    }

    static void AddMonster(Catalog catalog, string name, Func<Monster> describe)
    {
        catalog.Add(MonsterFolder + name, () => describe().Build(gait => Resources.Require<AnimatorController>(GaitClips + gait)));
        catalog.Add($"{Sprite.Folder}Monster_{name}", () => PortraitOf(MonsterFolder + name, describe().Framing));
        catalog.Add($"{WareCell.MonsterAtlas}Monster_{name}", () => FullLength(MonsterFolder + name));
    }

    /// <summary>The whole figure, standing on the picture's lower edge.</summary>
    static Portrait FullLength(string model)
    {
        const float Margin = 1.06f;
        var view = Quaternion.Euler(0, PortraitYaw, 0);
        var (min, max) = (Vector3.PositiveInfinity, Vector3.NegativeInfinity);
        foreach (var piece in PortraitOf(model, default).FindRenderers().Cast<MeshRenderer>())
        {
            foreach (var vertex in piece.Mesh!.Vertices)
            {
                // Undoing the portrait's yaw measures the figure as the picture shows it, so that
                // width means width on the picture and not in the model.
                var seen = Quaternion.Conjugate(view) * piece.Object.PointToWorld(vertex.Position);
                (min, max) = (Vector3.Min(min, seen), Vector3.Max(max, seen));
            }
        }

        // The larger of width and height decides the square. A figure 1 wide and 1.6 high gets
        // radius 0.8 and a centre 0.8 above its lowest point; a wide, low one keeps its feet at
        // the same edge and leaves room above. The centre is then turned back into the model's
        // space.
        var radius = MathF.Max(max.X - min.X, max.Y - min.Y) / 2;
        return PortraitOf(model, new(view * (((min + max) / 2) with { Y = min.Y + radius }), radius * Margin));
    }

    // Of the body alone, which leaves the shadow out.
    static Portrait PortraitOf(string model, Framing framing) =>
        new(() => Resources.Require<SceneObject>(model).Children[0], framing with { Yaw = PortraitYaw });
}
