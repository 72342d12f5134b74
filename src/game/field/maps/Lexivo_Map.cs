namespace Lexivo.Game;

/// <summary>The layers of a map: the names of the objects under its root, and their depths.</summary>
public enum eSpriteType
{
    Front2 = -20,
    Front1 = -10,
    Character = 0,
    Monster = 10,
    Ladder = 20,
    Portal = 30,
    Ground = 40,
    Middle = 50,
    Far = 60,
    Sky = 70,
}

/// <summary>On the root of a map's scenery: which map it is and where its parts are.</summary>
public sealed class Lexivo_Map : Component
{
    public const string RootName = "Map";
    public const string ColliderRootName = "Collider";

    static Lexivo_Map? instance;

    public MapInfo _mapInfo = new();
    public SceneObject? spawnPosition;
    public List<Portal> list_portal = [];
    public SceneObject? go_sky_root;
    public SceneObject? go_farField_root;
    public SceneObject? go_middleField_root;
    public SceneObject? go_ground_root;
    public SceneObject? go_nearField_root;
    public bool _loadMapComplete;

    public static Lexivo_Map? Instance
    {
        get => instance.OrNull();
        set => instance = value;
    }

    /// <summary>Does nothing: a map comes whole with its scene.</summary>
    public void LoadMap(int mapIdx)
    {
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The map's number in the map table.</summary>
    [Authored]
    public sealed class MapInfo
    {
        public int _mapNo;
    }
}
