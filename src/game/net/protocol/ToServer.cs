/*
 * Ties each outgoing event to the type of its payload, so that the compiler checks what the
 * network manager sends. A WireEvent names its record as a type argument, and a call such as
 * Send(ToServer.REQ_CS_SHOP_BUY, new() { ID = 7 }) takes the type of new() from it. A WireSignal
 * is sent with no record. The instances are created once and shared by all callers, and changing a
 * type argument changes what every sender of that event must fill in.
 */
namespace Lexivo.Protocol;

/// <summary>Every event that the client sends, family by family, each with the record it carries.</summary>
public static class ToServer
{
    public static readonly WireEvent<REQ_CS_NICKNAME_COMPARE> REQ_CS_NICKNAME_COMPARE = new();
    public static readonly WireEvent<REQ_CS_NICKNAME_SET> REQ_CS_NICKNAME_SET = new();
    public static readonly WireEvent<REQ_CS_PIRELKO_LOGIN> REQ_CS_PIRELKO_LOGIN = new();
    public static readonly WireEvent<REQ_CS_TANDREL_LOGIN> REQ_CS_TANDREL_LOGIN = new();
    public static readonly WireEvent<REQ_CS_USER_LOGIN> REQ_CS_USER_LOGIN = new();
    public static readonly WireEvent<REQ_CS_USER_PRODUCT> REQ_CS_USER_PRODUCT = new();

    public static readonly WireEvent<REQ_CS_USER_B2C_CHANGE_EMAIL> REQ_CS_USER_B2C_CHANGE_EMAIL = new();
    public static readonly WireEvent<REQ_CS_USER_B2C_CHANGE_PW> REQ_CS_USER_B2C_CHANGE_PW = new();
    public static readonly WireEvent<REQ_CS_USER_B2C_FIND_ID> REQ_CS_USER_B2C_FIND_ID = new();
    public static readonly WireEvent<REQ_CS_USER_B2C_FIND_PW> REQ_CS_USER_B2C_FIND_PW = new();
    public static readonly WireEvent<REQ_CS_USER_B2C_LOGIN> REQ_CS_USER_B2C_LOGIN = new();
    public static readonly WireEvent<REQ_CS_USER_B2C_MAKE_ID> REQ_CS_USER_B2C_MAKE_ID = new();

    public static readonly WireSignal REDESCONNECT = new();

    /// <summary>
    /// The two ways out differ in use: REQ_CS_ROOM_OUT has a reply handler that passes the result
    /// to a callback, while this one is sent as a mere notice.
    /// </summary>
    public static readonly WireSignal NTF_CS_TO_ROOM_OUT = new();
    public static readonly WireSignal REQ_CS_ROOM_OUT = new();
    /// <summary>
    /// Its sender clears the current room's state first, so it should go through
    /// RequestREQ_CS_TO_ROOM_IN and not be emitted directly.
    /// </summary>
    public static readonly WireEvent<REQ_CS_TO_ROOM_IN> REQ_CS_TO_ROOM_IN = new();

    public static readonly WireSignal NTF_CS_CENTER = new();
    public static readonly WireEvent<NTF_CS_FIELD_CHAT> NTF_CS_FIELD_CHAT = new();
    /// <summary>
    /// The record's name does not follow the event's name here, nor for the ladder event below, so
    /// look records up by the type argument.
    /// </summary>
    public static readonly WireEvent<Protocol_InRoomMove> NTF_CS_TO_MOVE = new();
    public static readonly WireEvent<Protocol_OnLadder> NTF_CS_TO_ONLADDER = new();

    /// <summary>
    /// The field and its record differ in letter case, and C# treats them as two names.
    /// </summary>
    public static readonly WireEvent<REQ_CS_MAPOPEN> REQ_CS_MapOpen = new();
    public static readonly WireSignal REQ_CS_SAVE = new();
    public static readonly WireEvent<Proto_CharChange> REQ_CS_USER_CHARACTER_CHANGE = new();

    public static readonly WireSignal NTF_CS_FIELD_QUIZ_END = new();
    public static readonly WireEvent<REQ_CS_FIELD_QUIZ_CHECK> REQ_CS_FIELD_QUIZ_CHECK = new();
    public static readonly WireSignal REQ_CS_FIELD_QUIZ_GIVEUP = new();
    public static readonly WireEvent<REQ_QUIZ_LIST> REQ_CS_FIELD_QUIZ_LIST = new();

    /// <summary>
    /// Both MyAnswerIS and RunningGameQuizAnswer send this, with the question's index and the
    /// answer as text.
    /// </summary>
    public static readonly WireEvent<Protocol_QuizAnswer> NTF_CS_TO_QUIZ_ANSWER = new();
    public static readonly WireSignal NTF_CS_TO_START = new();
    public static readonly WireSignal REQ_CS_TO_REWARD_SYNC = new();

    public static readonly WireSignal NTF_CS_TEACHER_ROOM_END = new();
    public static readonly WireSignal NTF_CS_TEACHER_ROOM_START = new();
    public static readonly WireSignal NTF_CS_TEACHER_ROOM_STUDENT_READY = new();
    /// <summary>
    /// The sound signals are sent through SendAndComplete, which calls onNetworkEnd itself.
    /// </summary>
    public static readonly WireSignal NTF_CS_TEACHER_SOUND_OFF = new();
    public static readonly WireSignal NTF_CS_TEACHER_SOUND_ON = new();
    /// <summary>
    /// Carries the called students' numbers as a collection in MEM_IDXS, copied from the caller's
    /// list.
    /// </summary>
    public static readonly WireEvent<NTF_CS_TEACHER_STUDENT_CALL> NTF_CS_TEACHER_STUDENT_CALL = new();
    /// <summary>
    /// LIMITED_SECOND is in seconds, although the method that sends this takes minutes.
    /// </summary>
    public static readonly WireEvent<REQ_CS_TEACHER_QUIZ_SET> REQ_CS_TEACHER_QUIZ_SET = new();
    public static readonly WireEvent<REQ_CS_TEACHER_ROOM_IN> REQ_CS_TEACHER_ROOM_IN = new();

    /// <summary>
    /// Names the room by four values: its name, index, type and number.
    /// </summary>
    public static readonly WireEvent<REQ_CS_STUDENT_ROOM_IN_CLASS> REQ_CS_STUDENT_ROOM_IN_CLASS = new();
    public static readonly WireEvent<REQ_CS_STUDENT_ROOM_QUIZ_CHECK> REQ_CS_STUDENT_ROOM_QUIZ_CHECK = new();

    /// <summary>
    /// Carries nothing, yet its reply brings a whole new question list, so the open quiz panel is
    /// removed before it is sent.
    /// </summary>
    public static readonly WireSignal REQ_CS_SINGLE_QUIZ_RESET = new();
    public static readonly WireEvent<REQ_CS_SINGLE_ROOM_IN> REQ_CS_SINGLE_ROOM_IN = new();

    public static readonly WireEvent<NTF_CS_MATCH_NEWMODE> NTF_CS_MATCH_NEWMODE = new();
    /// <summary>
    /// The off and on events share one record type, so only the event tells them apart.
    /// </summary>
    public static readonly WireEvent<NTF_MINIGAME_SIGN_WORD> NTF_CS_MINIGAME_SIGN_WORD_OFF = new();
    public static readonly WireEvent<NTF_MINIGAME_SIGN_WORD> NTF_CS_MINIGAME_SIGN_WORD_ON = new();
    public static readonly WireSignal NTF_CS_NEWMODE_MATCH_CANCEL = new();
    public static readonly WireEvent<NTF_CS_NEWMODE_WORD_OFF> NTF_CS_NEWMODE_WORD_OFF = new();
    public static readonly WireEvent<NTF_CS_NEWMODE_WORD_ON> NTF_CS_NEWMODE_WORD_ON = new();
    public static readonly WireEvent<REQ_CS_MINIGAME_SIGN_QUIZCHECK> REQ_CS_MINIGAME_SIGN_QUIZCHECK = new();
    public static readonly WireEvent<REQ_CS_NEWMODE_QUIZ_CHECK> REQ_CS_NEWMODE_QUIZ_CHECK = new();
    public static readonly WireEvent<REQ_CS_NEWMODE_ROOM_IN> REQ_CS_NEWMODE_ROOM_IN = new();

    public static readonly WireEvent<REQ_CS_MINIGAME_DOWN_QUIZCHECK> REQ_CS_MINIGAME_DOWN_QUIZCHECK = new();

    public static readonly WireSignal REQ_CS_LOBBYROOM_BACKUP_VIEW = new();
    /// <summary>
    /// Entering a lobby room and checking its name carry the same record type, so a change to that
    /// record affects both.
    /// </summary>
    public static readonly WireEvent<REQ_CS_LOBBYROOM_NAMECHECK> REQ_CS_LOBBYROOM_IN = new();
    public static readonly WireSignal REQ_CS_LOBBYROOM_INFO = new();
    public static readonly WireEvent<LOBBYROOM_USERNAME> REQ_CS_LOBBYROOM_KICK = new();
    public static readonly WireEvent<REQ_CS_LOBBYROOM_MAKE> REQ_CS_LOBBYROOM_MAKE = new();
    public static readonly WireEvent<REQ_CS_LOBBYROOM_NAMECHECK> REQ_CS_LOBBYROOM_NAMECHECK = new();
    public static readonly WireSignal REQ_CS_LOBBYROOM_ROOMOUT = new();
    public static readonly WireEvent<REQ_CS_LOBBYROOM_TEAMMOVE> REQ_CS_LOBBYROOM_TEAMMOVE = new();
    public static readonly WireEvent<REQ_CS_LOBBYROOM_TEAMSWAP> REQ_CS_LOBBYROOM_TEAMSWAP = new();
    public static readonly WireSignal REQ_CS_LOBBY_LIST = new();

    public static readonly WireSignal REQ_CS_LOBBYROOM_START = new();

    /// <summary>
    /// The shop records name the thing bought or sold differently: ID here and in REQ_CS_SHOP_SELL,
    /// cidx for a character and midx for a monster.
    /// </summary>
    public static readonly WireEvent<REQ_CS_SHOP_BUY> REQ_CS_SHOP_BUY = new();
    public static readonly WireEvent<REQ_CS_SHOP_BUY_CHARATER> REQ_CS_SHOP_BUY_CHARATER = new();
    public static readonly WireEvent<REQ_CS_SHOP_SALE_MONSTER> REQ_CS_SHOP_SALE_MONSTER = new();
    public static readonly WireEvent<REQ_CS_SHOP_SELL> REQ_CS_SHOP_SELL = new();

    public static readonly WireEvent<REQ_CS_COMBINE> REQ_CS_COMBINE = new();
    public static readonly WireEvent<REQ_CS_ITEM_DETACH> REQ_CS_ITEM_DETACH = new();
    public static readonly WireEvent<REQ_CS_ITEM_MOUNT> REQ_CS_ITEM_MOUNT = new();

    /// <summary>
    /// The mission and quest requests are all signals, so none of them can say which mission or
    /// quest is meant.
    /// </summary>
    public static readonly WireSignal REQ_CS_MISSION_REWORD = new();
    public static readonly WireSignal REQ_CS_MISSION_STATUS = new();
    public static readonly WireSignal REQ_CS_QUEST_ING = new();
    public static readonly WireSignal REQ_CS_QUEST_REWARD = new();

    /// <summary>
    /// Taking an item needs a record, while asking for the list below does not.
    /// </summary>
    public static readonly WireEvent<REQ_CS_POSTBOX_GET_ITEM> REQ_CS_POSTBOX_GET_ITEM = new();
    public static readonly WireSignal REQ_CS_POSTBOX_LIST = new();
}
