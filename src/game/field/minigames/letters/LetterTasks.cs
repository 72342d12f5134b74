/*
 * Sets the letter game up and carries out its moves as graph tasks. InitializeClassMode readies
 * the avatar, creates the other members and places everyone by team; CreateEnv brings in the
 * boards and RequestQuizCheck starts the clock. After that the remaining tasks work through the
 * CheckLiftObject that InitializeClassMode put on each character, which holds what is within reach
 * and what is carried.
 */
namespace Lexivo.Game;

/// <summary>Lines the room's members up in their teams, ready to carry letters.</summary>
public sealed class InitializeClassMode : InstantTask
{
    const float PointerSeconds = 3;

    static readonly Vector3 PointerOffset = new(0, 2.8f, 0);

    static GameManager Game => GameManager.Instance;

    protected override void Act()
    {
        // The connection may have been lost while the map was loading.
        if (voEntityManager.Instance.Avatar is not { } avatar || voGameUtils.GetSceneObject(avatar) is not { } model)
            return;

        if (ClassExamUI._instance is { } exam)
            exam._leftQuizImage.Sprite = exam._rightQuizImage.Sprite = null;
        // ClassExamUI ignores the action button while a winner is named, so a new round has to
        // clear this.
        Game._winTeam = "";
        Prepare(avatar, model);

        var rows = Scenes.FindTagged(Tag.SpawnPoint)!.Children;
        foreach (var member in voNetworkManager.Instance._roomUserInfoList)
        {
            var places = rows[member.team == Teams.A ? 0 : 1].Children;
            // Positions count from 1 and are clamped to the row: with four places, 0 and 1 give
            // the first, 3 the third and 9 the fourth. A row needs at least one place, since Clamp
            // throws when its maximum is below its minimum.
            var place = places[Math.Clamp(member.pos, 1, places.Length) - 1].Position;
            // The room list includes the avatar, recognised by name; it is moved into line instead
            // of being created twice.
            if (member.nick == avatar._name)
            {
                LineUp(avatar, member.team, place);
                PointAt(model);
            }
            else if (CreatePlayer(member, place) is { } player)
            {
                LineUp(player, member.team, place);
            }
        }

        // Set after the loop, when the members have been placed.
        Game.StartSync = true;
        voAudioManager.Instance.Reset();
        voNetworkManager.Instance._loadComplate = true;
    }

    static void Prepare(voEntity avatar, SceneObject model)
    {
        model.SetActive(true);
        model.LocalRotation = Quaternion.Identity;
        ModelNodes.TurnBody(model, 0);
        ModelNodes.ShowShadow(model, false);
        voGameUtils.SetRuntimeAnimatorController(avatar, CharacterAssets.ClassAnimator(TableRow.Character(avatar._templateID)!));
        voGraphUtils.SetGraph(avatar, CharacterAssets.AvatarClassGraph);
        voGraphUtils.SetValue(avatar, Var.Inject, false);
        // Reuses the component if the model already has one, so preparing again adds no second
        // pair of hands.
        model.GetOrAdd<CheckLiftObject>();
        model.GetOrAdd<AudioListener>();
        // Hearing moves from the camera to the avatar, which leaves one listener between them.
        Camera.Main?.Get<AudioListener>()?.Destroy();
    }

    static voEntity? CreatePlayer(NTF_SC_LOBBYROOM_IN member, Vector3 place)
    {
        var player = Game.CreatePlayer(
            voIDGenerator.GetId(), member.nick, member.cidx, member.week, member.rlevel, place, Quaternion.Identity, eGCode.Student);
        voGameUtils.AddComponent<CheckLiftObject>(player);
        voGraphUtils.SetValue(player, Var.Inject, false);
        Game.Dress(player, member.mark, member.wings, member.aura);
        return player;
    }

    static void LineUp(voEntity character, string team, Vector3 place)
    {
        // This attribute later decides whose cart, board and quiz index the character uses.
        character.SetAttribute(eAttributeID.Team, team);
        voGameUtils.SetPosition(character, place);
        voGameUtils.SetVelocity(character, Vector3.Zero);
        voGameUtils.SetRotaion(character, 0, ModelNodes.FacingCamera, 0);
        voGameUtils.SetLocalScale(character, Vector3.One);
        Game.CreateTeamColor(character, team, animation: character._category == eCategory.Avatar);
    }

    static void PointAt(SceneObject model)
    {
        // Attached to the model so that it follows the avatar, and removed after three seconds.
        var pointer = voResources.Require<SceneObject>("fx", LetterAssets.PointerEffect).Clone(model).With(new HoldRotation());
        pointer.LocalPosition = PointerOffset;
        pointer.Destroy(PointerSeconds);
    }
}

/// <summary>Brings in both teams' boards and carts, with the first word.</summary>
public sealed class CreateEnv : ActionTask
{
    protected override void OnEnter()
    {
        GameManager.Instance.CreateClassQuiz(Teams.A);
        GameManager.Instance.CreateClassQuiz(Teams.B);
    }
}

/// <summary>Starts the clock, and tells the server when it has run out.</summary>
public sealed class RequestQuizCheck : InstantTask
{
    /// <summary>
    /// Needs the window, for its clock label. The time-out goes out as a quiz check with an empty
    /// letter, through the shared host and not a routine of the window.
    /// </summary>
    protected override void Act() => voGameUtils.StartTimer(
        LetterDrop.TimeLimitSeconds,
        ClassExamUI._instance!._time,
        () => voRoutineHost.StartRoutine(voNetworkManager.Instance.RequestREQ_CS_MINIGAME_SIGN_QUIZCHECK(0, 0, "")));
}

/// <summary>The avatar picks a letter up or puts it down, which frees the action button.</summary>
public sealed class ManipulateLetter : ActionTask
{
    protected override void OnEnter()
    {
        // The move comes first, so a second press cannot be accepted halfway through. The button
        // is freed even if the agent has no hands, or it would stay locked.
        Agent.Get<CheckLiftObject>()?.HandleOwnLetter();
        ClassExamUI._instance?._button = false;
    }
}

/// <summary>Another player picks a letter up or puts it down.</summary>
public sealed class ManipulateLetterPlayer : ActionTask
{
    protected override void OnEnter() => Agent.Get<CheckLiftObject>()?.HandleReportedLetter();
}

/// <summary>Turns to the letter within reach, since one that lies behind cannot be picked up.</summary>
public sealed class FaceLetter : ActionTask
{
    /// <summary>
    /// Height is dropped so that the character turns without tilting. Facing (0, 0, 1) with the
    /// letter at (0, 0, -2) from it, the product is -2 and it turns round; a letter straight ahead
    /// gives a positive product and changes nothing. A zero direction has no heading to turn to and
    /// is skipped.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Agent.Get<CheckLiftObject>()?._latter is { } letter && (letter.Position - Agent.Position) with { Y = 0 } is var way
            && Vector3.Dot(way, Agent.Forward) <= 0 && way != Vector3.Zero)
        {
            Agent.Forward = way.Normalized;
        }
    }
}

/// <summary>The character carries a letter.</summary>
public sealed class CheckBurden : ConditionTask
{
    CheckLiftObject? _hands;

    /// <summary>
    /// Looked up once, so the hands must be on the agent before this runs; without them the check
    /// answers false.
    /// </summary>
    protected override void OnInit() => _hands = Agent.Get<CheckLiftObject>();

    protected override bool OnCheck() => _hands?._instanceLatter is not null;
}
