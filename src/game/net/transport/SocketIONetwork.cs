using SocketIOClient.Common;

namespace Lexivo.Game;

/// <summary>The real network. Protocol 4 is spoken by Socket.IO servers from version 3 on, protocol 3 by version 2.</summary>
public sealed class SocketIONetwork(int protocol = 4) : INetwork
{
    public string? LocalAddress => voNetworkUtils.GetLocalIPAddress();

    public IServerLink Dial(string url) => new SocketIOLink(url, protocol == 3 ? EngineIO.V3 : EngineIO.V4);
}
