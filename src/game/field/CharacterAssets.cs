/*
 * Builds the paths of character and monster assets: constants for graphs, and paths made from a
 * table row for models and animators. GameManager passes the graph paths to voGraphUtils.SetGraph,
 * which loads them from its own "fsm" bundle. They are therefore not relative to the two bundles
 * named here.
 */
namespace Lexivo.Game;

/// <summary>Where the models, animators and graphs of characters and monsters are found.</summary>
public static class CharacterAssets
{
    public const string AvatarBundle = "avatar";
    public const string MonsterBundle = "monster";

    const string Graphs = "Fsm/Stategraf/";

    public const string AvatarFieldGraph = Graphs + "Character/Avatar/Field/AvatarFSM";
    public const string AvatarSurvivalGraph = Graphs + "Character/Avatar/Survival/SurvivalFSM";
    public const string AvatarRunGraph = Graphs + "Character/Avatar/Run/RunFSM";
    public const string AvatarFloorGraph = Graphs + "Character/Avatar/Floor/FloorFSM";
    public const string AvatarClassGraph = Graphs + "Character/Avatar/Class/ClassFSM";
    /// <summary>
    /// The Player graphs drive the other people in a room and are picked in GameManager.FitToRoom;
    /// ChangeAvatar gives the user's own character an Avatar graph.
    /// </summary>
    public const string PlayerFieldGraph = Graphs + "Character/Player/Field/PlayerFSM";
    public const string PlayerSurvivalGraph = Graphs + "Character/Player/Survival/PlayerSurvivalFSM";
    public const string PlayerRunGraph = Graphs + "Character/Player/Run/PlayerRunFSM";
    public const string PlayerFloorGraph = Graphs + "Character/Player/Floor/PlayerFloorFSM";
    public const string PlayerClassGraph = Graphs + "Character/Player/Class/PlayerClassFSM";
    public const string MonsterGraph = Graphs + "Monster/MonsterFSM";
    /// <summary>
    /// Takes the place of MonsterGraph when GameManager.IsRace is true.
    /// </summary>
    public const string MonsterRunGraph = Graphs + "Monster/MonsterRunFSM";

    public static string Model(voCharacterRecord row) => "Model/Prefabs/Avatar/" + row.Prefab;

    public static string Model(voMonsterRecord row) => "Model/Prefabs/Monster/" + row.PrefabName;

    /// <summary>
    /// A prefab "knight_02" gives "Field_knight" at the end of the path; a name without "_" is used
    /// whole.
    /// </summary>
    public static string FieldAnimator(voCharacterRecord row) => $"AnimatorController/Field/Character/Override/Field_{Family(row)}";

    public static string ClassAnimator(voCharacterRecord row) => $"AnimatorController/ClassMode/Override/ClassMode_{Family(row)}";

    /// <summary>Models whose names agree up to the first "_" share their animations.</summary>
    static string Family(voCharacterRecord row) => row.Prefab.Split('_')[0];
}
