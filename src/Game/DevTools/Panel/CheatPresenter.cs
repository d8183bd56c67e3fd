/*
 * Runs the frame of the testers' menu: the login, the identifiers, the popup list and the orders.
 * Start attaches the handlers, then chooses between the login and the action panel by what
 * TesterAccess answers. Two things are refreshed later without a click: a new messaging token
 * redraws the identifiers, and a changed number of purchased orders rebuilds the order lines.
 * Login, favourites and orders live in the shared record, while the popup rows belong to
 * CheatPopupList and are only bound here.
 */
namespace Vesk.Game.Component.Cheat;

/// <summary>Lets a tester in and out of the menu, and fills its identifiers and its two lists.</summary>
public sealed class CheatPresenter(CheatView view, CheatPopupList list) : IStartable
{
    private static DataModel Data => DataView.Data;

    public static void Close() => Popups.Hide(GameContext.CheatPanel);

    public void Start()
    {
        // The token in the message is ignored, because ShowIdentifiers reads them all again from
        // their sources.
        view.Own(VeskBus.Subscribe<string>(FirebaseEvents.ON_MESSAGING_GET_TOKEN, _ => ShowIdentifiers()));

        view.LoginBtn.AddObservableClickEvent(OnLoginBtnClicked, "cheat_login_btn");
        view.LoginPanel.Close.AddObservableClickEvent(Close, "cheat_loginclose_btn");
        view.CheatPanel.Close.AddObservableClickEvent(Close, "cheat_close_btn");
        view.OpenPopupBtn.AddObservableClickEvent(OpenPopupList, "cheat_openpopup_btn");
        list.Panel.Close.AddObservableClickEvent(ClosePopupList, "cheat_close_btn");
        BindCopy(view.UserId, "cheat_useridcopyn_btn");
        BindCopy(view.DeviceId, "cheat_deviceid_btn");
        BindCopy(view.RemoteToken, "cheat_remotetoken_btn");
        BindCopy(view.InstallationId, "cheat_iid_btn");
        BindCopy(view.MessagingToken, "cheat_messaging_btn");

        // Must come before LogInIfListed, which looks for an exact match: " abc" in the list would
        // not match the device id "abc".
        Data.TesterDeviceIds = Array.ConvertAll(Data.TesterDeviceIds, id => id.Trim());
        ShowPanel(TesterAccess.LogInIfListed());
        ShowIdentifiers();
        BindPopupItems();

        // A purchase is announced while it is pending, before its order is written down.
        view.Own(Observable.EveryValueChanged(view, static _ => Data.PurchasedOrders.Count)
            .Subscribe(_ => CreateOrders()));
    }

    /// <summary>
    /// The text is read at the click, so a line can be bound before it is filled and still copies
    /// its latest value.
    /// </summary>
    private static void BindCopy(CopyLine line, string buttonName) =>
        line.CopyBtn.AddObservableClickEvent(() => Copy(line.Text, "Copied!"), buttonName);

    private static void Copy(string text, string toast)
    {
        App.Clipboard = text;
        Toasts.Show(toast);
    }

    private static void OnOpenPopup(GameContext popup)
    {
        Popups.Show(popup);
        Close();
    }

    /// <summary>
    /// Sets both panels from one answer, so exactly one of them is visible.
    /// </summary>
    private void ShowPanel(bool isLoggedIn) =>
        (view.CheatPanel.Active, view.LoginPanel.Active) = (isLoggedIn, !isLoggedIn);

    private void OnLoginBtnClicked()
    {
        // Answers true as well for an install that is already logged in, whatever was typed.
        if (TesterAccess.LogIn(view.PasswordTxt.Text))
        {
            ShowPanel(isLoggedIn: true);
        }
        else
        {
            Toasts.Show("Wrong Password!");
        }
    }

    private void ShowIdentifiers()
    {
        view.UserId.Text = Data.Id;
        view.DeviceId.Text = DeviceIdProvider.GetUniqueDeviceId();
        view.MessagingToken.Text = GlobalValues.FirebaseMessagingToken;
        // These two are asked for only with a connection. Offline the lines keep the text they
        // had, and a missing answer shows as empty.
        if (InternetCheckerPresenter.IsInternetAvailable)
        {
            view.RemoteToken.Text = VeskBus.Request<string?>(FirebaseEvents.ON_GET_TOKEN) ?? "";
            view.InstallationId.Text = VeskBus.Request<string?>(FirebaseEvents.ON_GET_INSTALLATION_ID) ?? "";
        }
    }

    private void BindPopupItems()
    {
        foreach (var item in list.Items)
        {
            // Taken per item, so that each handler keeps its own popup and key.
            var (popup, key) = (item.Popup, CheatPopupList.KeyOf(item.Popup));
            var name = VeskContext.ContextNames[popup].Name;
            // Adds only a missing key, so a favourite that is already stored keeps its mark.
            Data.CheatFavoritePopups.TryAdd(key, false);
            item.Btn.AddObservableClickEvent(() => OnOpenPopup(popup), $"cheat_popupshow_{name}_btn");
            // The assignment runs from right to left: the mark is flipped, the item redraws its
            // star, and the same value goes into the record.
            item.CheckBtn.AddObservableClickEvent(
                () => Data.CheatFavoritePopups[key] = item.IsChecked = !item.IsChecked, $"cheat_popupcheck_{name}_btn");
        }
    }

    /// <summary>
    /// Sorted only on opening, so a row does not jump away while the tester is setting stars.
    /// </summary>
    private void OpenPopupList()
    {
        RearrangePopupItems();
        list.Panel.Active = true;
    }

    /// <summary>
    /// Each favourite in turn moves to the top, so they end up in reverse: A before B in Items
    /// shows as B, A. Items itself keeps its order, and a row that lost its star is not moved back.
    /// </summary>
    private void RearrangePopupItems()
    {
        foreach (var favourite in list.Items.Where(item => item.IsChecked))
        {
            favourite.SiblingIndex = 0;
        }
    }

    private void ClosePopupList()
    {
        list.Panel.Active = false;
        Log.Error("Close");
    }

    /// <summary>
    /// Rebuilds the lines from nothing, so it can run any number of times without doubling them.
    /// </summary>
    private void CreateOrders()
    {
        view.OrderItemParent.DestroyChildren();

        // The record also notes each order of a consumable, under a key that is no product's id.
        var orders = Data.PurchasedOrders.Where(order => ProductList.Find(order.Key) is not null).ToList();
        // Judged by the filtered list, so the note also shows when the record holds only orders of
        // consumables.
        view.EmptyReference.Active = orders.Count == 0;
        foreach (var (productId, orderId) in orders)
        {
            // The line shows product and order together, but its button copies the order id alone.
            var line = view.OrderItemParent.Add(new CopyLine("Product : order") { Text = $"{productId} : {orderId}" });
            line.CopyBtn.AddObservableClickEvent(
                () => Copy(orderId, $"<color=yellow>{orderId}</color>\n\nCopied!"), $"cheat_orderid_{productId}_btn");
        }
    }
}
