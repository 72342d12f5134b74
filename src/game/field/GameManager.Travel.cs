namespace Lexivo.Game;

public sealed partial class GameManager
{
    public const int LobbyMapID = 40000;

    /// <summary>The completion of a room entry: it loads the map that the history leads to.</summary>
    public void Callback_RoomIn() => AsyncSceneLoad();

    public void AsyncSceneLoad() => AsyncSceneLoad(OnSceneLoaded);

    /// <summary>Loads the map that the history leads to. The handler has to unsubscribe itself from <see cref="Scenes.Loaded"/>.</summary>
    public void AsyncSceneLoad(Action<string> sceneLoaded)
    {
        Network.onNetworkEnd = null;
        if (TableRow.Map(_historyPortal._toMapID) is not { } map)
        {
            // A server may name a map that these tables lack.
            Log.Warning($"There is no map {_historyPortal._toMapID}.");
            return;
        }

        Scenes.Loaded += sceneLoaded;
        _roomType = (eRoomType)map.RoomType;
        SceneManager_LEXIVO.Load(map.SceneName);
    }

    public void OnSceneLoaded(string scene)
    {
        Scenes.Loaded -= OnSceneLoaded;
        SceneLoadComplete();
    }

    /// <summary>Asks for the map that the player came from, which loads when the server agrees.</summary>
    public void ReturnToPreviousMap()
    {
        _historyPortal.GoBack();
        Network.onNetworkEnd = Callback_RoomIn;
        StartRoutine(Network.RequestREQ_CS_TO_ROOM_IN(_historyPortal._toMapID, _historyPortal._toPortalID));
    }

    public void LoadLobbyScene()
    {
        Tween.StopAll();
        _historyPortal.Leave(voGameUtils.GetPosition(Avatar), LobbyMapID);
        AsyncSceneLoad(OnLobbySceneLoaded);
    }

    public void LoadLobbySceneFromMiniGame()
    {
        Tween.StopAll();
        ResetCharacters();
        _historyPortal.HeadFor(LobbyMapID);
        AsyncSceneLoad(OnLobbySceneLoadedWithRequestRoomInfos);
    }

    /// <summary>Where the avatar arrives in the loaded map.</summary>
    public Vector3 GetAvatarPos()
    {
        if (Scenes.FindAllTagged(Tag.Portal) is not [var first, ..] portals)
            return GetSpwanPoint() ?? Vector3.Zero;

        var history = _historyPortal;
        var byPortal = history._toMapID != HistoryPortal.None && history._toPortalID != HistoryPortal.None;
        if (!byPortal && history._toPos.LengthSquared() >= 1e-10f)
            return history._toPos;

        return (byPortal ? ArrivalPoint(portals, history._toPortalID) : null) ?? GetSpwanPoint() ?? ArrivalPoint(first);
    }

    /// <summary>Where another player appears: where they last were, or else where they came in.</summary>
    public Vector3 GetCharacterPos(int portalID, float x, float y) => x != 0 || y != 0
        ? new(x, y, 0)
        : ArrivalPoint(Scenes.FindAllTagged(Tag.Portal), portalID) ?? GetSpwanPoint() ?? Vector3.Zero;

    /// <summary>Null in a scene without a spawn point.</summary>
    public static Vector3? GetSpwanPoint() =>
        Scenes.FindTagged(Tag.SpawnPoint) is { } spawn ? (spawn.Children.FirstOrDefault() ?? spawn).Position : null;

    static Vector3? ArrivalPoint(List<SceneObject> portals, int portalID) =>
        portals.Find(portal => portal.Get<Portal>()?._portalID == portalID) is { } found ? ArrivalPoint(found) : null;

    static Vector3 ArrivalPoint(SceneObject portal)
    {
        const float Lift = 0.45f, SinkPerScale = 0.005f;
        return portal.Position + Vector3.Up * (Lift - SinkPerScale * portal.LocalScale.Y);
    }

    void OnLobbySceneLoaded(string scene)
    {
        Scenes.Loaded -= OnLobbySceneLoaded;
        EnterLobby(fromField: true);
    }

    void OnLobbySceneLoadedWithRequestRoomInfos(string scene)
    {
        Scenes.Loaded -= OnLobbySceneLoadedWithRequestRoomInfos;
        EnterLobby(fromField: false);
    }

    void EnterLobby(bool fromField)
    {
        voGameUtils.SetActive(Avatar, false);
        LobbyUI.instance?.Initialize(fromField);
        _called = false;
    }

    /// <summary>The last map change: where it leads, and where going back would lead. It is written before the room is asked for.</summary>
    public sealed class HistoryPortal
    {
        public const int None = -1;

        public int _toMapID = None;
        public int _toPortalID = None;
        public Vector3 _toPos;
        public int _fromMapID = None;
        public int _fromPortalID = None;
        public Vector3 _fromPos;

        public void SetInformation(int fromMapID, int fromPortalID, Vector3 fromPos, int toMapID, int toPortalID, Vector3 toPos)
        {
            (_fromMapID, _fromPortalID, _fromPos) = (fromMapID, fromPortalID, fromPos);
            HeadFor(toMapID, toPortalID, toPos);
        }

        /// <summary>Sets the destination and keeps the way back.</summary>
        public void HeadFor(int mapID, int portalID = None, Vector3 position = default) =>
            (_toMapID, _toPortalID, _toPos) = (mapID, portalID, position);

        /// <summary>Sets the destination and makes the map now shown the way back.</summary>
        public void Leave(Vector3 from, int toMapID, int toPortalID = None) =>
            SetInformation(_toMapID, _toPortalID, from, toMapID, toPortalID, Vector3.Zero);

        public void GoBack() => HeadFor(_fromMapID, _fromPortalID, _fromPos);

        public void Reset() => _toMapID = _toPortalID = _fromMapID = _fromPortalID = None;
    }
}
