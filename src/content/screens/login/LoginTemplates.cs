/*
 * Builds the login scene and the windows for notices, nicknames and the choice of a product. Login
 * returns the root with the login screen, a separate canvas and the music; LoginUI is given that
 * canvas as well as its own controls. Products makes a list without entries and Product the
 * template for one, filed under its own path. The depth constants keep the windows in order over
 * the screen.
 */
namespace Lexivo.Content;

/// <summary>The login scene and the windows that open in it.</summary>
public sealed class LoginTemplates : IContentPack
{
    /// <summary>
    /// The login screen's depth. Products takes one more, 4, which keeps it above the screen and
    /// below the notice at 5.
    /// </summary>
    const int FrameDepth = 3;
    const int NoticeDepth = 5;
    /// <summary>
    /// Insets the logo from both edges and, doubled to 136, sets the margin of the small print, so
    /// the two move together.
    /// </summary>
    const float LogoInset = 68;

    /// <summary>
    /// The window paths are written out here, so code that opens a window has to use exactly the
    /// same string.
    /// </summary>
    public void AddTo(Catalog catalog)
    {
        catalog.AddScene("Login", Login);
        catalog.Add("UI/Common/NoticeUI", Notice);
        catalog.Add("UI/Common/NicknameUI", Nickname);
        catalog.Add("UI/System/Product/ProductUI", Products);
        catalog.Add("UI/System/Product/ProductItem", Product);
    }

    static SceneObject[] Login()
    {
        // Made ahead of the screen because LoginUI takes it, and returned below as a root of its
        // own.
        var canvas = UICanvas();
        // An icon of 52, a gap of 12 and an input of 390 add up to 454, the width of the login
        // button, so the column has even edges. The sheet with the fields is kept as _frame.
        var screen = Display(nameof(LoginUI), FrameDepth,
            Sheet(520, 380,
                Column(18,
                    Row(12, Icon("Login_ID", 52), Input("LoginUI_ID", out var id, 390, maxLength: 64)),
                    Row(12, Icon("Login_Password", 52), Input("LoginUI_Password", out var password, 390, masked: true, maxLength: 128)),
                    Button("LoginUI_Login", Tone.Go, out var login, 454, 88),
                    Text("LoginUI_Hint", 460, 20, lines: 2).Tinted(Palette.Mist)).At(0, -6))
                .At(0, -95).Submits<LoginUI>(nameof(LoginUI.OnLogin)).Keep(out var frame),
            IconButton("Glyph_Back", Tone.Plain, out var back).Named("Back").Pinned(Edge.TopLeft, 58, 58),
            BannerTemplates.Logo().Pinned(Edge.TopRight, LogoInset, LogoInset),
            StartUpScenes.SmallPrint(out var version, 260, lines: 5, margin: 2 * LogoInset))
        .With(new LoginUI { _canvas = canvas, _frame = frame, _id = id, _password = password, _version = version, _login = login, _back = back });

        return [UIRoot(screen), canvas, Node("Music").With(new AudioListener(), Sounds.Music("bgm_title"))];
    }

    /// <summary>
    /// The icon starts at size 0 because Sized sets its real, oblong size of 1020 by 540. Picture
    /// and loading letters share the centre (0, 40), and NoticeUI gets both so that it can show one
    /// in place of the other.
    /// </summary>
    static SceneObject Notice() =>
        Display("NoticeUI", NoticeDepth,
            Veil(),
            Sheet(1080, 680,
                Icon("", 0, out var picture).Sized(1020, 540).Set<Image>(image => image.Corners = 22).At(0, 40),
                Node("Loading", DialogTemplates.HoppingLetters().At(0, 50), Text("NoticeUI_Loading", 600, Large).At(0, -50))
                    .At(0, 40).Keep(out var loading),
                Row(24,
                    Button("NoticeUI_NotToday", Tone.Plain, out var notToday, 400, 72),
                    Button("NoticeUI_Close", Tone.Go, out var close, 300, 72)).At(0, -283)))
        .With(new NoticeUI { _picture = picture, _loading = loading, _noView = notToday, _close = close });

    /// <summary>
    /// The input goes to the field called _id, though it holds the nickname. Its limit of 12
    /// matches the nickname field of the membership windows; change both together.
    /// </summary>
    static SceneObject Nickname() =>
        Dialog("NicknameUI", width: 720,
            Title("NicknameUI_Title", Tone.Magic, width: 500),
            Text("NicknameUI_Rule", 620, 24, lines: 2),
            Row(16, Input("NicknameUI_Name", out var name, 400, maxLength: 12), Button("NicknameUI_Check", Tone.Info, out var check, 210, 72)),
            Button("Ok", Tone.Go, out var ok))
        .Modal()
        .With(new NicknameUI { _id = name, _duplicate = check, _ok = ok })
        .Submits<NicknameUI>(nameof(NicknameUI.OnSubmit));

    // Beneath the board of the loading indicator, which follows it.
    static SceneObject Products() =>
        Dialog("ProductUI", width: 560,
            Title("ProductUI_Title", width: 460),
            ScrollList(490, 190, new(470, 92), columns: 1, out var view, out var grid)
                .Set<ScrollView>(list => list.CentersShortContent = true),
            Button("ProductUI_Go", Tone.Go, out var go, 300))
        .At(0, -120).AtDepth(FrameDepth + 1)
        .With(new ProductUI { _scrollview = view, _grid = grid, _go = go });

    /// <summary>
    /// A card of 456 by 82 leaves 14 and 10 free in the list's cells of 470 by 92. The check part
    /// is as large as the card and lies over it, so showing it marks the whole entry.
    /// </summary>
    static SceneObject Product() =>
        Clickable(
            Card(456, 82,
                Icon("Login_Course", 54).At(-184, 0),
                Value(out var name, 290).Unstyled().Aligned(Align.Left),
                Box(Look.PickedCard(), 456, 82, Box(Look.Flat(Palette.Sky), 48, 48, Icon("Glyph_Check", 34)).At(186, 0)).Keep(out var check)),
            out var button)
        .With(new ProductItem { _desc = name, _check = check, _button = button });
}
