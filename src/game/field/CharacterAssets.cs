namespace Lexivo.Game;

/// <summary>Where the models, animators and graphs of characters and monsters are found.</summary>
public static class CharacterAssets
{
    public const string AvatarBundle = "avatar";
    public const string MonsterBundle = "monster";

    public const string AvatarFieldGraph = "Fsm/Stategraf/Character/Avatar/Field/AvatarFSM";
    public const string AvatarSurvivalGraph = "Fsm/Stategraf/Character/Avatar/Survival/SurvivalFSM";
    public const string AvatarRunGraph = "Fsm/Stategraf/Character/Avatar/Run/RunFSM";
    public const string PlayerFieldGraph = "Fsm/Stategraf/Character/Player/Field/PlayerFSM";
    public const string PlayerSurvivalGraph = "Fsm/Stategraf/Character/Player/Survival/PlayerSurvivalFSM";
    public const string PlayerRunGraph = "Fsm/Stategraf/Character/Player/Run/PlayerRunFSM";
    public const string PlayerFloorGraph = "Fsm/Stategraf/Character/Player/Floor/PlayerFloorFSM";
    public const string PlayerClassGraph = "Fsm/Stategraf/Character/Player/Class/PlayerClassFSM";
    public const string MonsterGraph = "Fsm/Stategraf/Monster/MonsterFSM";
    public const string MonsterRunGraph = "Fsm/Stategraf/Monster/MonsterRunFSM";

    public static string Model(voCharacterRecord row) => "Model/Prefabs/Avatar/" + row.Prefab;

    public static string Model(voMonsterRecord row) => "Model/Prefabs/Monster/" + row.PrefabName;

    public static string FieldAnimator(voCharacterRecord row) => $"AnimatorController/Field/Character/Override/Field_{Family(row)}";

    public static string ClassAnimator(voCharacterRecord row) => $"AnimatorController/ClassMode/Override/ClassMode_{Family(row)}";

    /// <summary>Models whose names agree up to the first "_" share their animations.</summary>
    static string Family(voCharacterRecord row) => row.Prefab.Split('_')[0];
}
