namespace Vesk.Game.Component.SocialMedia;

/// <summary>A follow-us prompt, in the words and with the picture that the remote configuration gives it.</summary>
public sealed class SocialMediaView : OfferView<SocialMediaPresenter>
{
    private const float IconSize = 300;

    public SocialMediaView()
    {
        FollowBtn = Kit.PrimaryButton(Entry?.follow_btn_text);

        // The globe stands in while the icon loads, and for good if it never does.
        var picture = Kit.Stack(Kit.Icon("globe", IconSize * 0.9f), IconImg);
        CloseBtn = Frame(
            Entry?.title_text,
            Accent.Neutral,
            new OfferStage(picture, Accent.Neutral, Entry?.message_text),
            Kit.Row(
                from reward in (Entry?.rewards ?? []).DistinctBy(reward => reward.rewardType)
                where reward.Resource() is not null
                orderby reward.rewardType
                select new RewardCell(ResourceIcons.Of(reward.Resource()!.Value), $"{reward.rewardAmount}")),
            FollowBtn.FillWidth()).Close;
    }

    public SocialMediaData? Entry { get; } = GlobalValues.socialMediaData;

    public Picture IconImg { get; } = new Picture().Sized(IconSize);

    public KitButton FollowBtn { get; }

    public Button CloseBtn { get; }
}
