namespace Vesk.Game.Shell;

/// <summary>The save holds the chosen language by its number.</summary>
public enum VeskLanguages
{
    English,
    Turkish,
    French,
    Spanish,
    Portuguese,
    Korean,
    Japanese,
    Russian,
    German,
    Italian,
    Polish,
    Dutch,
    Hungarian,
    Czech,
    Arabic,
    Romanian,
    Vietnamese,
    Swedish,
    Indonesian,
    Ukrainian,
    Thai,
    Kazakh,
    Filipino,
    Malaysian,
    Uzbek,
    Hebrew,
    Azerice,
    Chinese,
}
