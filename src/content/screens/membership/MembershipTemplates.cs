/*
 * Builds the membership sign-in, the windows for registering, finding an ID or password and
 * changing a password or email, and the terms. SignIn and Terms lay out their own dialogs, while
 * the five account windows go through Form, which supplies the title, column of fields, Ok button
 * and closing. The small helpers at the end make the labelled inputs, so that limits and widths
 * agree between windows. Form does not attach the window's component: its caller adds it with
 * With, once the out variables are filled.
 */
namespace Lexivo.Content;

/// <summary>The membership sign-in, its five account windows and the terms.</summary>
public sealed class MembershipTemplates : IContentPack
{
    /// <summary>
    /// With the icon of 52 and a gap of 14, a field takes 546 of a dialog's 700.
    /// </summary>
    const float FieldWidth = 480;
    /// <summary>
    /// Terms are numbered from 1, so a further term needs this count raised and a text under
    /// TermsOfServiceUI_Term7.
    /// </summary>
    const int TermCount = 6;

    /// <summary>
    /// Account windows are filed under their class name, which Form also uses to name the dialog.
    /// </summary>
    public void AddTo(Catalog catalog)
    {
        catalog.Add(MembershipLoginUI.Path, SignIn);
        catalog.Add(MembershipWindow.Folder + nameof(RegisterUI), Register);
        catalog.Add(MembershipWindow.Folder + nameof(FindIDUI), FindID);
        catalog.Add(MembershipWindow.Folder + nameof(FindPWUI), FindPassword);
        catalog.Add(MembershipWindow.Folder + nameof(ChangePWUI), ChangePassword);
        catalog.Add(MembershipWindow.Folder + nameof(ChangeEmailUI), ChangeEmail);
        catalog.Add(MembershipWindow.Folder + nameof(TermOfServiceUI), Terms);
    }

    /// <summary>
    /// Two buttons of 292 with a gap of 16 make 600, and Link uses the same 292, so the links line
    /// up beneath the buttons.
    /// </summary>
    static SceneObject SignIn() =>
        Dialog(nameof(MembershipLoginUI), width: 700,
            Title("Member_Welcome"),
            Column(16, ID(out var id), Password("LoginUI_Password", out var password)),
            Row(16, Button("Member_Register", Tone.Magic, out var register, 292), Button("LoginUI_Login", Tone.Go, out var login, 292)),
            Column(12,
                Row(16, Link("Member_FindID", out var findID), Link("Member_FindPW", out var findPassword)),
                Row(16, Link("Member_ChangePW", out var changePassword), Link("Member_ChangeEmail", out var changeEmail))))
        .Closable(out var close)
        .With(new MembershipLoginUI
        {
            _id = id,
            _pw = password,
            _login = login,
            _register = register,
            _findID = findID,
            _findPW = findPassword,
            _changePW = changePassword,
            _changeEmail = changeEmail,
            _close = close,
        })
        .Submits<MembershipLoginUI>(nameof(MembershipLoginUI.OnSubmit));

    /// <summary>
    /// The terms button is passed as an extra, so it lands to the left of Ok. Its out value is
    /// dropped because Calls has already wired it to OnTerms.
    /// </summary>
    static SceneObject Register() =>
        Form<RegisterUI>("Member_Register", out var ok, out var close,
            [
                ID(out var id),
                Password("LoginUI_Password", out var password),
                Password("Member_Again", out var again),
                Email("Member_Email", out var email),
                Nickname(out var nickname),
            ],
            Button("Member_Terms", Tone.Plain, out _, 292).Calls<RegisterUI>(nameof(RegisterUI.OnTerms)))
        .With(new RegisterUI { _id = id, _pw = password, _confirmPW = again, _email = email, _nickname = nickname, _ok = ok, _close = close });

    static SceneObject FindID() =>
        Form<FindIDUI>("Member_FindID", out var ok, out var close, [Nickname(out var nickname), Password("LoginUI_Password", out var password)])
        .With(new FindIDUI { _nickname = nickname, _pw = password, _ok = ok, _close = close });

    /// <summary>
    /// Asks for ID and nickname, whereas FindID asks for nickname and password.
    /// </summary>
    static SceneObject FindPassword() =>
        Form<FindPWUI>("Member_FindPW", out var ok, out var close, [ID(out var id), Nickname(out var nickname)])
        .With(new FindPWUI { _id = id, _nickname = nickname, _ok = ok, _close = close });

    /// <summary>
    /// The three password inputs differ just in their hints, so the assignments in With decide
    /// which is old, new or repeated. Swapping two of them would still compile.
    /// </summary>
    static SceneObject ChangePassword() =>
        Form<ChangePWUI>("Member_ChangePW", out var ok, out var close,
            [ID(out var id), Password("Member_OldPW", out var old), Password("Member_NewPW", out var fresh), Password("Member_Again", out var again)])
        .With(new ChangePWUI { _id = id, _oldPW = old, _newPW = fresh, _confirmPW = again, _ok = ok, _close = close });

    /// <summary>
    /// The password here is the current one, and the email field shows the hint for a new address.
    /// </summary>
    static SceneObject ChangeEmail() =>
        Form<ChangeEmailUI>("Member_ChangeEmail", out var ok, out var close,
            [ID(out var id), Password("LoginUI_Password", out var password), Email("Member_NewEmail", out var email)])
        .With(new ChangeEmailUI { _id = id, _pw = password, _newEmail = email, _ok = ok, _close = close });

    /// <summary>
    /// Six cards of 96 with gaps of 10 are 626 high in a view of 370, so the text has to be
    /// scrolled to reach the end. TermOfServiceUI gets the scroll area and the checkbox along with
    /// both buttons.
    /// </summary>
    static SceneObject Terms() =>
        Dialog(nameof(TermOfServiceUI), width: 900,
            Title("Member_Terms", width: 480),
            Scrolling(820, 370, Column(10, Enumerable.Range(1, TermCount).Select(Term)), out var text),
            Checkbox("TermsOfServiceUI_Accept", out var accept, 520),
            Row(30, Button("Cancel", Tone.Plain, out var cancel), Button("Ok", Tone.Go, out var ok)))
        .With(new TermOfServiceUI { _scrollRect = text, _toggle = accept, _ok = ok, _cancel = cancel });

    /// <summary>
    /// The number serves twice: as the badge, shown literally and not looked up as a key, and as
    /// the end of the text's key. Term 3 shows 3 beside TermsOfServiceUI_Term3.
    /// </summary>
    static SceneObject Term(int number) =>
        Card(780, 96,
            Box(Look.Flat(Palette.Sky), 56, 56, Literal($"{number}", 40)).At(-342, 0),
            Text($"TermsOfServiceUI_Term{number}", 660, 24, lines: 2).Aligned(Align.Left).At(36, 0));

    /// <summary>
    /// The constraint ensures that T has the OnSubmit named below. With no extra buttons the params
    /// array is empty and the row holds Ok alone; otherwise Ok comes last.
    /// </summary>
    static SceneObject Form<T>(string title, out Button ok, out Button close, SceneObject[] fields, params SceneObject[] otherButtons)
        where T : AccountWindow =>
        Dialog(typeof(T).Name, width: 700,
            Title(title, Tone.Magic, width: 480),
            Column(16, fields),
            Row(16, [.. otherButtons, Button("Ok", Tone.Go, out ok)]))
        .Closable(out close)
        .Submits<T>(nameof(AccountWindow.OnSubmit));

    static SceneObject Link(string key, out Button button) => Button(key, Tone.Plain, out button, 292, 58);

    /// <summary>
    /// The limits of 64 here and 128 in Password equal those on the login screen. Were one side
    /// shorter, an ID or password accepted in one place could not be typed in full in the other.
    /// </summary>
    static SceneObject ID(out TextInput input) => Field("Login_ID", Input("LoginUI_ID", out input, FieldWidth, maxLength: 64));

    static SceneObject Nickname(out TextInput input) => Field("Member_Nickname", Input("NicknameUI_Name", out input, FieldWidth, maxLength: 12));

    /// <summary>
    /// The hint is a parameter because registering and changing the address word it differently,
    /// while icon and limit stay the same.
    /// </summary>
    static SceneObject Email(string hint, out TextInput input) => Field("Member_Email", Input(hint, out input, FieldWidth, maxLength: 254));

    static SceneObject Password(string hint, out TextInput input) =>
        Field("Login_Password", Input(hint, out input, FieldWidth, masked: true, maxLength: 128));

    /// <summary>
    /// The icon is 52 wide in every field, so inputs stacked in a column start at the same x.
    /// </summary>
    static SceneObject Field(string icon, SceneObject input) => Row(14, Icon(icon, 52), input);
}
