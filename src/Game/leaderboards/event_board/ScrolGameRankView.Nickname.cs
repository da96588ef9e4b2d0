/*
 * Lets the player change their name in the bar: a click opens the field, EndInput checks the text,
 * UploadNickname sends it, and AdoptNickname applies it once the server has answered and no
 * refusal is set. Nothing local takes the new name before that answer, so a failed request leaves
 * the old one in place.
 */
namespace Karvel.FriscaWinterGames.Game.Scenes.Main;

// Changing the nickname, in place, in the bar beneath the list.
public sealed partial class ScrolGameRankView
{
    private InputField ccInputField => Element<InputField>("InputField");

    private Node ccPlaceholder => Element("Placeholder");

    private Node ccInputText => Element("InputText");

    /// <summary>
    /// Reaches each row, but a row takes the name only if its index is the player's own rank.
    /// </summary>
    public void ChangeItemnickName(string name)
    {
        foreach (var row in Rows)
            row.ChangeNickName(name);
    }

    private void WireNicknameField()
    {
        EventTriggerListener.Get(ccInputField.Node).onClick = _ => ClickInput();
        ccInputField.EditEnded += EndInput;
    }

    /// <summary>The field has already taken the keyboard when this runs.</summary>
    private void ClickInput()
    {
        if (Tool.NoNetWork())
        {
            ccInputField.EndEdit();
            TipsPanel.Toast(TextKey.NoNetwork);
            return;
        }

        if (Tool.IsBlackList)
            ShowSuspension();
        ShowEditing(true);
    }

    private void EndInput(string str)
    {
        ShowEditing(false);
        // Cleared for the next edit; the checks below go on with str.
        ccInputField.Text = "";
        if (str.Length == 0)
            return;

        if (NicknameRules.IsSpecialChar(str))
            TipsPanel.Toast(TextKey.NicknameNotAllowed);
        else if (str.Length > NicknameRules.MaxLenth(str))
            TipsPanel.Toast(TextKey.NicknameTooLong);
        else if (SencitiveHelper.Instance.HightFilter(str))
            TipsPanel.Toast(TextKey.NicknameNotAllowed);
        else
            UploadNickname(str);
    }

    private void ShowEditing(bool isinput)
    {
        ccPlaceholder.IsActive = ccInputText.IsActive = isinput;
        ccBottomPlayerNameText.Node.IsActive = !isinput;
    }

    private void UploadNickname(string name)
    {
        // Reset first, or a refusal left from an earlier name would be read as the answer to this
        // one.
        Server.IsSensitiveWord = false;

        // The bar already shows the old name again, which says enough.
        Server.UpdatePlayerNickName(name, Answered, () => DebugHelper.DebugLogString("The nickname could not be changed."));

        void Answered()
        {
            if (Tool.IsBlackList)
                ShowSuspension();
            else if (Server.versionStatus == VersionStatus.MustUpdate)
                Tool.OfferUpdate();
            else if (Server.IsSensitiveWord)
                TipsPanel.Toast(TextKey.NicknameNotAllowed);
            else
                AdoptNickname(name);
        }
    }

    private void AdoptNickname(string name)
    {
        TipsPanel.Toast(TextKey.ChangeSaved);
        // ShowSelfBottom reads this record at each redraw, so without it the old name would come
        // back.
        BG_Player.Local.f_name = name;
        ChangeItemnickName(name);
        ccBottomPlayerNameText.Text = name;
        PullBoardsAroundCurrentPage();
    }
}
