namespace Lexivo.Bake;

/// <summary>Writes the checksum by which a game knows that the notice picture has changed.</summary>
public sealed class NoticeStep : IBakeStep
{
    public BakeStage Stage => BakeStage.Pack;

    public void Run(Bakery bakery)
    {
        foreach (var picture in bakery.Outputs("served/").Where(file => file.Name == ContentPaths.NoticePicture))
        {
            bakery.Make("served/" + ContentPaths.NoticeCheckSum, picture, [picture], () => System.Text.Encoding.UTF8.GetBytes(
                Json.Serialize(new voNoticeCheckSum { CheckSum = voGameUtils.GetCheckSum(picture.ReadBytes()) })));
        }
    }
}
