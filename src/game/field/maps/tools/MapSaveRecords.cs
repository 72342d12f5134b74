namespace Lexivo.Game;

// The members' names are the keys of the exported JSON.

/// <summary>A whole map. A layer that the scene lacks is null.</summary>
public sealed class MapSaveData_MapInfo
{
    public int map_Type;
    public int map_Number;
    public MapSaveData_MapInfo_MapPosition? sky;
    public MapSaveData_MapInfo_MapPosition? farfield;
    public MapSaveData_MapInfo_MapPosition? middlefield;
    public MapSaveData_MapInfo_MapPosition_Ground? ground;
    public MapSaveData_MapInfo_MapPosition? near;
    public List<MapSaveData_MapInfo_MapPosition_SeqData> list_seqData = [];
    public MapSaveData_MapInfo_Collider? colliders;
    public MapSaveData_MapInfo_SpawnPoint? spawnPoint;
    public List<MapSaveData_MapInfo_Portal> list_portal = [];
}

/// <summary>A local position and scale.</summary>
public abstract class MapSaveData_Placed
{
    public float x;
    public float y;
    public float s_x;
    public float s_y;
}

/// <summary>A sprite sheet and its pace.</summary>
public abstract class MapSaveData_Animated : MapSaveData_Placed
{
    public int width_imgCount;
    public int height_imgCount;
    public int total_imgCount;
    public bool isChangetime = true;
    public float time;
    public int frame;
    public bool isLoop;
}

/// <summary>A layer of scenery.</summary>
public sealed class MapSaveData_MapInfo_MapPosition
{
    public List<MapSaveData_MapInfo_MapPosition_ImgData> list_imgData = [];
}

/// <summary>A still sprite.</summary>
public class MapSaveData_MapInfo_MapPosition_ImgData : MapSaveData_Placed
{
    public bool flip_x;
    public bool flip_y;
    public int orderInLayer;
    public string imgName = "";
    public string path = "";
}

/// <summary>The ground layer.</summary>
public sealed class MapSaveData_MapInfo_MapPosition_Ground
{
    public List<MapSaveData_MapInfo_MapPosition_ImgData_Ground> list_groundData = [];
}

/// <summary>A sprite of the ground, with its box collider if it has one.</summary>
public sealed class MapSaveData_MapInfo_MapPosition_ImgData_Ground : MapSaveData_MapInfo_MapPosition_ImgData
{
    public bool has_collider;
    public float box_offset_x;
    public float box_offset_y;
    public float box_size_x;
    public float box_size_y;
}

/// <summary>An animated piece of any layer.</summary>
public sealed class MapSaveData_MapInfo_MapPosition_SeqData : MapSaveData_Animated
{
    public string str_materialName = "";
    public string str_layer = "";
}

/// <summary>The map's floors and walls.</summary>
public sealed class MapSaveData_MapInfo_Collider
{
    public List<MapSaveData_MapInfo_Collider_InData> list_collData = [];
}

/// <summary>A box whose scale is its size.</summary>
public sealed class MapSaveData_MapInfo_Collider_InData : MapSaveData_Placed;

/// <summary>Where a newcomer stands, in the world.</summary>
public sealed class MapSaveData_MapInfo_SpawnPoint
{
    public float x;
    public float y;
}

/// <summary>A portal and the map it leads to.</summary>
public sealed class MapSaveData_MapInfo_Portal : MapSaveData_Animated
{
    public int type;
    public int map_Number;
    public bool b_nextUpdate;
    public string materialName = "";
}
