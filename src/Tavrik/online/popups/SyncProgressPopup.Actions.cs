/*
 * Handles the clicks that talk to the cloud-save service. Each handler follows one pattern: hide
 * its button and old messages, show the loading dots, start a coroutine with Run, then put the
 * button back in the callback and act on the result. Success leads to another panel or reloads the
 * main screen, while failure stays on the same panel with a message. Login and RestoreFound are
 * linked by shared state: the first fills CloudSync's statics and successLoginEmail, which the
 * second passes on.
 */
using Tavrik.Core.Frame;
using Tavrik.Online.CloudSave;

namespace Tavrik.Online.Popups;

/// <summary>What the cloud-save popup's buttons do: each waits for its reply and updates only its own panel.</summary>
public sealed partial class SyncProgressPopup
{
    private void SaveNow()
    {
        OnlinePopupKit.Show(false, mSaveProgressButton, mSaveStatsText);
        ShowLoading(mSaveLoadingPanel);
        // ShowNewerSave is passed along so that a newer save on the service opens the panel where
        // the user chooses between the two.
        Run(Sync(false, ok =>
        {
            mSaveLoadingPanel.SetActive(false);
            mSaveProgressButton.SetActive(true);
            if (ok)
            {
                mSaveSuccessMessage.SetActive(true);
            }
            else
            {
                Fail(mSaveFailureMessage);
            }
        }, ShowNewerSave));
    }

    private void Unlink()
    {
        mDeleteAccountButton.SetActive(false);
        mDeleteLoadingPanel.SetActive(true);
        // Unlinking uses the same Create request as Link, with the e-mail and password arguments
        // left empty.
        Run(CloudSaveClient.Create(Profile.user, Profile.pass, "", "", result =>
        {
            mDeleteLoadingPanel.SetActive(false);
            mDeleteAccountButton.SetActive(true);
            switch (result.status)
            {
                case CreateResult.ResultType.OkCreated:
                    // Changed before ShowMain, which looks at this address to decide whether to
                    // offer unlinking or the link and login buttons.
                    Profile.recoverEmail = "";
                    Profile.Save();
                    ShowMain();
                    break;
                // An e-mail conflict has no message of its own on the main panel, so it shares the
                // general failure.
                case CreateResult.ResultType.ErEmailInUse or CreateResult.ResultType.ErWrongPass or CreateResult.ResultType.ErInternal:
                    Fail(mDeleteFailureMessage);
                    break;
            }
        }));
    }

    private void Link()
    {
        // Clears the outcome of the previous attempt, so that only the message for this one can
        // show.
        OnlinePopupKit.Show(false, caWrongEmailFormatMessage, caPassNotMatchMessage, caEmailInUseMessage, caCreateFailureMessage);
        var email = caEmailInput.Text;
        if (!RecoverEmail.IsValid(email))
        {
            caWrongEmailFormatMessage.SetActive(true);
            return;
        }

        // Checked before any request is made. "abc" with "abd" stops here, and so do two empty
        // fields, although they are equal. The comparison is case-sensitive.
        if (caPass1Input.Text.Length == 0 || caPass1Input.Text != caPass2Input.Text)
        {
            caPassNotMatchMessage.SetActive(true);
            return;
        }

        ShowLoading(caLoadingPanel);
        caCreateButton.SetActive(false);
        Run(CloudSaveClient.Create(Profile.user, Profile.pass, email, caPass1Input.Text, result =>
        {
            caLoadingPanel.SetActive(false);
            caCreateButton.SetActive(true);
            switch (result.status)
            {
                case CreateResult.ResultType.OkCreated:
                    // This is the address read before the request, so editing the field during the
                    // wait does not change what is stored.
                    Profile.recoverEmail = email;
                    Profile.Save();
                    ShowMain();
                    break;
                case CreateResult.ResultType.ErEmailInUse:
                    // Shown directly, not through Fail, which could replace this specific text
                    // with a general connection reason.
                    caEmailInUseMessage.SetActive(true);
                    break;
                case CreateResult.ResultType.ErWrongPass or CreateResult.ResultType.ErInternal:
                    Fail(caCreateFailureMessage);
                    break;
            }
        }));
    }

    private void Login()
    {
        laLoginFailureMessage.SetActive(false);
        var email = laEmailInput.Text;
        // A blank field gets the same message as a refused login, without a request being made.
        if (email.Length == 0 || laPassInput.Text.Length == 0)
        {
            laLoginFailureMessage.SetActive(true);
            return;
        }

        ShowLoading(laLoadingPanel);
        laLoginButton.SetActive(false);
        Run(CloudSaveClient.Login(email, laPassInput.Text, result =>
        {
            laLoadingPanel.SetActive(false);
            laLoginButton.SetActive(true);
            switch (result.status)
            {
                // These must be set before ShowPreviousSave, which formats its date from syncTime;
                // RestoreFound later takes the user from here.
                case LoginResult.ResultType.OkLogin:
                    (CloudSync.user, CloudSync.syncTime, CloudSync.downloadKey) = (result.user, result.syncTime, result.downloadKey);
                    successLoginEmail = email;
                    ShowPreviousSave();
                    break;
                // A wrong password and an unknown e-mail share one message, so the user is not
                // told which of the two it was.
                case LoginResult.ResultType.ErWrongPass or LoginResult.ResultType.ErUnknownEmail or LoginResult.ResultType.ErInternal:
                    Fail(laLoginFailureMessage);
                    break;
            }
        }));
    }

    private void RestoreFound()
    {
        OnlinePopupKit.Show(false, psRecoverButton, psIgnoreButton, psRecoverFailureMessage);
        ShowLoading(psLoadingPanel);
        // Restores the account found by Login, so the user comes from CloudSync and not from the
        // profile.
        Run(CloudSync.Restore(CloudSync.user, successLoginEmail, ok =>
        {
            psLoadingPanel.SetActive(false);
            OnlinePopupKit.Show(true, psRecoverButton, psIgnoreButton);
            // successLoginEmail is kept on failure, so pressing the button again repeats the
            // restore with the same address.
            if (!ok)
            {
                Fail(psRecoverFailureMessage);
                return;
            }

            successLoginEmail = null;
            // The main screen is loaded afresh after the restore; without a SceneLoader the call
            // is skipped.
            SceneLoader.instance?.LoadScene(MainScreen, RestoreLoadingTime);
        }));
    }

    private void RestoreNewer()
    {
        OnlinePopupKit.Show(false, nsRecoverButton, nsDeleteButton, nsRecoverFailureMessage, nsDeleteFailureMessage);
        ShowLoading(nsLoadingPanel);
        // The newer save belongs to this profile's own user and no login came before it, so there
        // is no e-mail to pass.
        Run(CloudSync.Restore(Profile.user, null, ok =>
        {
            nsLoadingPanel.SetActive(false);
            OnlinePopupKit.Show(true, nsRecoverButton, nsDeleteButton);
            if (ok)
            {
                SceneLoader.instance?.LoadScene(MainScreen, RestoreLoadingTime);
            }
            else
            {
                Fail(nsRecoverFailureMessage);
            }
        }));
    }

    private void Overwrite()
    {
        OnlinePopupKit.Show(false, nsRecoverButton, nsDeleteButton, nsRecoverFailureMessage, nsDeleteFailureMessage);
        ShowLoading(nsLoadingPanel);
        // The same Sync as in SaveNow, now aggressive and without a newer-save callback, because
        // the user has already been shown the newer save and chose to keep their own.
        Run(Sync(true, ok =>
        {
            nsLoadingPanel.SetActive(false);
            OnlinePopupKit.Show(true, nsRecoverButton, nsDeleteButton);
            if (ok)
            {
                // Going through ShowMain also recomputes the minutes since the last sync.
                ShowMain();
            }
            else
            {
                Fail(nsDeleteFailureMessage);
            }
        }, null));
    }
}
