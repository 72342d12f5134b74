using System.Text;

namespace Lexivo.Content;

/// <summary>The rude words that the chat hides, as a pattern in which white space means nothing.</summary>
public sealed class ChatFilter : IContentPack
{
    const string Pattern = "바보 | 멍청이 | 병신 | 시발 | 씨발 | 개새끼 | 지랄 | 꺼져 | 닥쳐 | ㅅㅂ | ㅂㅅ";

    public void AddTo(Catalog catalog) => catalog.Add("Etc/Curse/Curse", () => new TextAsset(Encoding.UTF8.GetBytes(Pattern)));
}
