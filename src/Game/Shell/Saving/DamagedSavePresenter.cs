using System.Globalization;

namespace Vesk.Game.Shell;

/// <summary>
/// Tells the player, as the game starts, that their progress could not be read and is kept as it is; offers the
/// account's copy of it first, when there is one, and then a new career or quitting.
/// </summary>
public sealed class DamagedSavePresenter(IDataService dataService, FocuserView focuser) : IStartable
{
    public void Start()
    {
        if (dataService is DataService { Damaged: { } damaged })
        {
            AskFirst(damaged).Forget();
        }
    }

    private static string Kept(DamagedSave damaged) => SavingTexts.KeptAsItIs.With(damaged.FileName, damaged.Folder);

    private static MessageBoxData Question(string message, Phrase confirm, Phrase cancel) => new()
    {
        header = SavingTexts.Unreadable,
        message = message,
        confirmMessage = confirm,
        cancelMessage = cancel,
        icon = Icons.Named("warning"),
    };

    private static Task<MessageBoxResponse> Answer(MessageBoxData question)
    {
        var answer = new TaskCompletionSource<MessageBoxResponse>();
        MessageBoxService.ShowMessageBox(question, answer.SetResult);
        return answer.Task;
    }

    private static void Restart()
    {
        var language = (VeskLanguages)DataView.Data.Language;
        VeskBus.Publish(CountdownEvents.KILL_ALL);
        VeskBus.Publish(IAPEvents.REMOVE_PRESENTER_SUB);
        VeskBus.Publish(new LoadEvents.OnRestart { onComplete = () => Refresh(language) });
    }

    /// <summary>Shows the record that has taken the place of the default one.</summary>
    private static void Refresh(VeskLanguages language)
    {
        VeskBus.Publish(LoadEvents.GAME_INITIALIZE);
        VeskBus.Publish(new SettingEvents.OnLangButtonClick { language = language, forceChange = true });
        if (!DataView.Data.IsFirstPlay)
        {
            // The first run that began on the default record is over: this player has had theirs.
            VeskBus.Publish(new FocuserEvents.OnUnfocusForced());
            Popups.Hide(GameContext.FirstEntryPopup);
            VeskBus.Publish(MenuEvents.SHOW_MAINMENU);
        }
    }

    /// <summary>The first run's tutorial waits, or its spotlight would cover the question's buttons.</summary>
    private async Task AskFirst(DamagedSave damaged)
    {
        focuser.Active = false;
        try
        {
            await Ask(damaged);
        }
        finally
        {
            focuser.Active = true;
        }
    }

    private async Task Ask(DamagedSave damaged)
    {
        if (damaged.CloudCopy is { } copy)
        {
            var saved = copy.LastSaveTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
            var message = $"{Kept(damaged)}\n\n{SavingTexts.CloudCopy.With(saved)}";
            var useCopy = Question(message, SavingTexts.UseCloudCopy, SavingTexts.OtherChoices);
            if (await Answer(useCopy) == MessageBoxResponse.Done)
            {
                UseCloudCopy(copy);
                return;
            }

            // The first box is on its way out, and would take the second with it.
            await Wait.Until(() => Scenes.Find<MessageBoxView>() is null);
        }

        var aside = DataFiles.AsideName(damaged.FileName);
        var again = $"{Kept(damaged)}\n\n{SavingTexts.StartAgainQuestion.With(aside)}";
        if (await Answer(Question(again, SavingTexts.StartAgain, SavingTexts.Quit)) == MessageBoxResponse.Done)
        {
            // The first run has begun on the default record already, and goes on with it.
            ((DataService)dataService).Replace(DataView.Data);
        }
        else
        {
            App.Quit();
        }
    }

    private void UseCloudCopy(DataModel copy)
    {
        var language = (VeskLanguages)DataView.Data.Language;
        if (((DataService)dataService).Replace(copy))
        {
            // The copy is the save now, and the services load it as after a sign-out.
            Restart();
        }
        else
        {
            Refresh(language);
        }
    }
}
