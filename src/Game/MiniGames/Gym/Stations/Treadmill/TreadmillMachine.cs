namespace Vesk.Game.GYM.Treadmill;

/// <summary>A treadmill whose runner faces +z.</summary>
public sealed class TreadmillMachine : WorldNode
{
    public const float DeckHeight = 0.17f;

    private const float SlatGap = 0.3f;
    private const int Slats = 6;

    private readonly Model slats;

    public TreadmillMachine()
    {
        var frame = new MeshBuilder()
            .Paint(GymColors.Steel).RoundedBox(new(0, 0.09f, 0), new(0.86f, 0.14f, 2), 0.05f)
            .Paint(GymColors.Rubber).RoundedBox(new(0, 0.12f, 0), new(0.64f, 0.1f, 1.94f), 0.03f)
            .Paint(Palette.Red).RoundedBox(new(0, 0.16f, 0.88f), new(0.88f, 0.24f, 0.34f), 0.08f)
            .RoundedBox(new(0, 1.1f, 0.8f), new(0.8f, 0.2f, 0.14f), 0.06f)
            .Paint(Palette.Gold).Box(new(0, 1.1f, 0.87f), new(0.4f, 0.05f, 0.01f));
        foreach (var side in new[] { -0.38f, 0.38f })
        {
            frame.Paint(GymColors.Steel).Capsule(new(side, 0.2f, 0.9f), new(side, 1.05f, 0.8f), 0.035f)
                .Paint(GymColors.Rubber).Capsule(new(side, 1.05f, 0.8f), new(side, 1, 0.35f), 0.032f);
        }

        var stripes = new MeshBuilder().Paint(Palette.Muted);
        for (var slat = 0; slat < Slats; slat++)
        {
            stripes.Floor(new Vector3(0, DeckHeight + 0.004f, 0.85f - (slat * SlatGap)), 0.56f, 0.035f);
        }

        Add(new Model(frame.Build(), new Material { Gloss = 0.5f }) { CastsShadow = true });
        slats = Add(new Model(stripes.Build()));
    }

    public void Roll(float metres) =>
        slats.LocalPosition = Vector3.UnitZ * ((slats.LocalPosition.Z - metres) % SlatGap);
}
