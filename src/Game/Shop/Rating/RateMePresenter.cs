namespace Vesk.SDK.Rate;

/// <summary>A good rating leads on to the store. Any answer puts the box to sleep for a number of new levels.</summary>
public sealed class RateMePresenter(RateMeView view, IRateMe rateMe) : IStartable
{
    private const int BestPoorStar = 2;
    private const int SleepAfterGood = 2;
    private const int SleepAfterLater = 5;
    private const int SleepAfterPoor = 10;

    private int selectedStar;

    private static DataModel Data => DataView.Data;

    public void Start()
    {
        foreach (var (index, star) in view.StarBtns.Index())
        {
            view.Own(star.AddObservableClickEvent(OnStarBtnClick, index, $"rate_me_star_{index}_btn"));
        }

        view.Own(view.SubmitBtn.AddObservableClickEvent(OnSubmitClicked, "rate_me_submit_btn"));
        view.Own(view.LaterBtn.AddObservableClickEvent(OnLaterClicked, "rate_me_later_btn"));
        view.Own(VeskBus.Subscribe(RateMeEvents.ON_SHOW_FAKE_RATEBOX, OnShow));
    }

    private void OnShow()
    {
        if (Data.RateMeAskAgainCounter <= 0 && Data.CurrentLevel >= Data.RateMeShowLevel)
        {
            view.RateObj.Active = true;
            OnStarBtnClick(RateMeView.StarCount - 1);
        }
    }

    private void OnStarBtnClick(int index)
    {
        selectedStar = index;
        view.SetStar(index);
    }

    private void OnSubmitClicked()
    {
        var isGood = selectedStar > BestPoorStar;
        Sleep(isGood ? SleepAfterGood : SleepAfterPoor);
        if (isGood)
        {
            rateMe.Show();
        }
    }

    private void OnLaterClicked() => Sleep(SleepAfterLater);

    private void Sleep(int levels)
    {
        Data.RateMeAskAgainCounter = levels;
        view.RateObj.Active = false;
    }
}
