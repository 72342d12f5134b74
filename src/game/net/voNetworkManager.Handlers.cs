using System.Reflection;

namespace Lexivo.Game;

// A server event is handled by the method named "Handle" + its name, in any partial file of this class. The method takes the
// event's record, or nothing: void HandleNTF_SC_TO_MOVE(RoomMove move). It is never called with an unreadable record.
public sealed partial class voNetworkManager
{
    const BindingFlags Instances = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<WireEvent, string> IrregularHandlers = new()
    {
        [ToClient.RES_SC_TO_ROOM_OUT] = "HandleRES_SC_ROOM_OUT",
        [ToClient.NTF_SC_FIELD_QUIZ_FAIL] = "HandleNTF_SC_FILED_QUIZ_FAIL",
        [ToClient.NTF_SC_MISSION_COMPLTE] = "HandleNTF_SC_MISSION_COMPLETE",
        [ToClient.RES_SC_MapOpen] = "HandleRES_SC_MAPOPEN",
    };

    /// <summary>What an event does before its record is read, and so even when it cannot be.</summary>
    static readonly Dictionary<WireEvent, Action<voNetworkManager>> BeforeReading = new()
    {
        // A class that has ended leaves no questions behind, whatever else its notice fails to say.
        [ToClient.NTF_SC_STUDENT_ROOM_END] = network => network.ForgetQuizzes(),
    };

    public static MethodInfo? HandlerOf(WireEvent wireEvent) =>
        typeof(voNetworkManager).GetMethod(IrregularHandlers.GetValueOrDefault(wireEvent, "Handle" + wireEvent.Name), Instances);

    void RegisterHandlers(SocketManager connection)
    {
        foreach (var wireEvent in ToClient.All)
        {
            if (HandlerOf(wireEvent) is { } handler)
                connection.On(wireEvent.Name, text => Dispatch(wireEvent, handler, text));
        }
    }

    void Dispatch(WireEvent wireEvent, MethodInfo handler, string? text)
    {
        BeforeReading.GetValueOrDefault(wireEvent)?.Invoke(this);
        object? record = null;
        if (wireEvent.Record is { } type && !Json.TryDeserialize(text, type, out record))
        {
            // Never the text itself: it may hold anything.
            Log.Warning($"{wireEvent} came without a readable record and was dropped.");
            return;
        }

        try
        {
            handler.Invoke(this, BindingFlags.DoNotWrapExceptions, null, record is null ? [] : [record], null);
        }
        catch (Exception failure)
        {
            Log.Error($"{handler.Name} failed: {failure.Message}", failure);
        }
    }
}
