namespace Vesk.Game.Component.Calling;

/// <summary>The inputs that describe a fixer's task, for a developer panel. Nothing acts on them.</summary>
public sealed class TaskGroupHelper : Row
{
    public TaskGroupHelper() => this.Spaced(Kit.Gap).FillWidth().With(
        Kit.Field("Team").Grow(),
        new Dropdown { Options = [.. Enum.GetNames<CallingTaskType>().Select(name => new Dropdown.Option(name))] },
        Kit.Field("Amount").Grow());
}
