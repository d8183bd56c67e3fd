/*
 * Holds the toasts for taps that the roadmap turns down and the caption of a card's story badge.
 */
namespace Vesk.Game.Component.Roadmap;

public static class RoadmapTexts
{
    public static readonly Phrase NoMoreLeagues = new(506, "Please wait for the new coming leagues...");
    public static readonly Phrase PlayPreviousFirst = new(601, "Play the previous matches first!");
    public static readonly Phrase LifeStory = new(922, "Life Story");
}
