namespace Lexivo.Game;

public sealed partial class GameManager
{
    /// <summary>Tells the player which books' maps a scanned code has opened.</summary>
    public void CallbackQRCodeReader(List<int>? listMap)
    {
        var books = listMap?.Select(TableRow.Map).OfType<voMapRecord>().Select(map => voTableUtils.GetString(map.Book)).ToList();
        var news = books is [_, ..] ? string.Format(voTableUtils.GetString("QRCodeDesc"), string.Join(", ", books)) : "QRCodeInvalid";
        DimmedPopup.Show(news);
    }
}
