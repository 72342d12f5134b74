namespace Lexivo.Game;

/// <summary>Leaving the game, as the main display and the settings window both offer it.</summary>
static class GameExit
{
    const float GoodbyeSeconds = 2;

    static voNetworkManager Network => voNetworkManager.Instance;

    public static void Ask(SceneObject root, Action onOk, Action onCancel) =>
        Question.Ask(root, "Question_GameExit", onOk, onCancel);

    /// <summary>Saves or says goodbye, and then hangs up. The window that asked is hidden by now, so it hosts none of this.</summary>
    public static void Leave(SceneObject window)
    {
        if (voTableUtils.GetSwitch("UseREQ_CS_SAVE"))
        {
            Network.onNetworkEnd = Callback_REQ_CS_SAVE;
            voRoutineHost.StartRoutine(Network.RequestREQ_CS_SAVE());
        }
        else
        {
            voRoutineHost.StartRoutine(Network.NotifyREDESCONNECT());
            voRoutineHost.StartRoutine(voGameUtils.DelayedAction(GoodbyeSeconds, HangUp));
        }

        void Callback_REQ_CS_SAVE()
        {
            Network.onNetworkEnd = null;
            HangUp();
        }

        void HangUp()
        {
            // A server that hung up first has sent the player back to signing in, on a new connection that must stay open.
            if (window.Exists())
            {
                Network.CloseSocket();
                window.Destroy();
            }
            if (voTableUtils.GetSwitch("TokenAuthentification"))
                App.Quit();
        }
    }
}
