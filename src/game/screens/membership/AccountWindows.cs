/*
 * Supplies five membership forms, each filling in what AccountWindow leaves open: Complaint,
 * Results and Request. Pressing OK evaluates Complaint and shows the key it yields; when there is
 * none, Request is sent and the status that comes back picks a message from Results. Success then
 * leads back to the sign-in window. The order of each Results array is therefore part of the
 * agreement with the server: entry 0 is success, and entry n is the text for status -n.
 */
namespace Lexivo.Game;

/// <summary>Creates a membership account.</summary>
public sealed class RegisterUI : AccountWindow
{
    public required TextInput _id, _pw, _confirmPW, _email, _nickname;

    /// <summary>
    /// The ?? chain stops at the first check that fails, so the player sees one complaint at a
    /// time, in this order. The passwords are compared last, when both are known to hold text.
    /// </summary>
    protected override string? Complaint =>
        Missing(_id, "InvalidID") ?? Missing(_pw, "InvalidPW") ?? Missing(_confirmPW, "InvalidConfirmPW")
        ?? Missing(_email, "InvalidEmail") ?? Missing(_nickname, "InvalidNickname") ?? Unconfirmed(_pw, _confirmPW);

    /// <summary>
    /// A status of -5 reads entry 5, the nickname already taken, while -8 lies past the eight
    /// entries and gives an empty message key. Inserting or moving an entry changes the text of the
    /// statuses after it.
    /// </summary>
    protected override string[] Results =>
    [
        "User_B2C_Make_ID_Complete",
        "User_B2C_Make_ID_Email_Type_Error",
        "User_B2C_Make_ID_ID_Type_Error",
        "User_B2C_Make_ID_PassWord_Type_Error",
        "User_B2C_Make_ID_NickName_Type_Error",
        "User_B2C_Make_ID_NickName_Duplicate_Check",
        "User_B2C_Make_ID_ID_Duplicate_Check",
        "User_B2C_Make_ID_Data_Error_Restart",
    ];

    public static RegisterUI CreateRegisterUI(SceneObject root, SceneObject parent) =>
        Create<RegisterUI>(Folder + nameof(RegisterUI), root, parent);

    /// <summary>
    /// The terms open over this form through Create, not GiveWay, so the form stays and keeps what
    /// has been typed.
    /// </summary>
    public void OnTerms() => TermOfServiceUI.CreateTermOfServiceUI(_root, _parent);

    /// <summary>
    /// The confirmation is compared on the device and not sent. The nickname goes before the e-mail
    /// address, unlike the order of the checks.
    /// </summary>
    protected override IEnumerator Request() => Network.RequestREQ_CS_USER_B2C_MAKE_ID(_id.Text, _pw.Text, _nickname.Text, _email.Text);
}

/// <summary>Asks for a forgotten ID.</summary>
public sealed class FindIDUI : AccountWindow
{
    public required TextInput _nickname, _pw;

    protected override string? Complaint => Missing(_nickname, "InvalidNickname") ?? Missing(_pw, "InvalidPW");

    protected override string[] Results =>
    [
        "User_B2C_Find_ID_Email_Complete",
        "User_B2C_Find_ID_NickName_Type_Error",
        "User_B2C_Find_ID_PassWord_Type_Error",
        "User_B2C_Find_ID_No_User",
    ];

    public static FindIDUI CreateFindIDUI(SceneObject root, SceneObject parent) =>
        Create<FindIDUI>(Folder + nameof(FindIDUI), root, parent);

    /// <summary>
    /// The password goes first here, although Complaint checks the nickname first.
    /// </summary>
    protected override IEnumerator Request() => Network.RequestREQ_CS_USER_B2C_FIND_ID(_pw.Text, _nickname.Text);
}

/// <summary>Asks for help with a forgotten password.</summary>
public sealed class FindPWUI : AccountWindow
{
    public required TextInput _id, _nickname;

    protected override string? Complaint => Missing(_id, "InvalidID") ?? Missing(_nickname, "InvalidNickname");

    /// <summary>
    /// These follow the statuses and not the fields: -1 is the nickname and -2 the ID, though
    /// Request sends the ID first.
    /// </summary>
    protected override string[] Results =>
    [
        "User_B2C_Find_PassWord_Email_Complete",
        "User_B2C_Find_PassWord_NickName_Type_Error",
        "User_B2C_Find_PassWord_ID_Type_Error",
        "User_B2C_Find_PassWord_No_User",
    ];

    public static FindPWUI CreateFindPWUI(SceneObject root, SceneObject parent) =>
        Create<FindPWUI>(Folder + nameof(FindPWUI), root, parent);

    protected override IEnumerator Request() => Network.RequestREQ_CS_USER_B2C_FIND_PW(_id.Text, _nickname.Text);
}

/// <summary>Changes a member's password.</summary>
public sealed class ChangePWUI : AccountWindow
{
    public required TextInput _id, _oldPW, _newPW, _confirmPW;

    protected override string? Complaint =>
        Missing(_id, "InvalidID") ?? Missing(_oldPW, "InvalidOldPW") ?? Missing(_newPW, "InvalidPW")
        ?? Missing(_confirmPW, "InvalidConfirmPW") ?? Unconfirmed(_newPW, _confirmPW);

    /// <summary>
    /// Status -2 is about the new password and -3 about the old one, the reverse of their order in
    /// Request.
    /// </summary>
    protected override string[] Results =>
    [
        "User_B2C_Change_PassWord_Complete",
        "User_B2C_Change_PassWord_ID_Type_Error",
        "User_B2C_Change_PassWord_New_Type_Error",
        "User_B2C_Change_PassWord_Old_Type_Error",
        "User_B2C_Change_PassWord_No_User",
    ];

    public static ChangePWUI CreateChangePWUI(SceneObject root, SceneObject parent) =>
        Create<ChangePWUI>(Folder + nameof(ChangePWUI), root, parent);

    protected override IEnumerator Request() => Network.RequestREQ_CS_USER_B2C_CHANGE_PW(_id.Text, _oldPW.Text, _newPW.Text);
}

/// <summary>Changes a member's e-mail address.</summary>
public sealed class ChangeEmailUI : AccountWindow
{
    public required TextInput _id, _pw, _newEmail;

    protected override string? Complaint => Missing(_id, "InvalidID") ?? Missing(_pw, "InvalidPW");

    protected override string[] Results =>
    [
        "User_B2C_Change_Email_Complete",
        "User_B2C_Change_Email_ID_Type_Error",
        "User_B2C_Change_Email_PassWord_Type_Error",
        "User_B2C_Change_Email_New_Type_Error",
        "User_B2C_Change_Email_No_User",
    ];

    public static ChangeEmailUI CreateChangeEmailUI(SceneObject root, SceneObject parent) =>
        Create<ChangeEmailUI>(Folder + nameof(ChangeEmailUI), root, parent);

    protected override IEnumerator Request() => Network.RequestREQ_CS_USER_B2C_CHANGE_EMAIL(_id.Text, _pw.Text, _newEmail.Text);
}
