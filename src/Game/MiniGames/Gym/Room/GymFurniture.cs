/*
 * Adds the gym's props to a MeshBuilder out of simple solids, as extension methods that GymRoom
 * calls for each bay. A caller first sets the place with PlacedAt and then calls one prop, whose
 * coordinates are relative to that place with the floor at y = 0. The place stays on the builder
 * until the next PlacedAt, so a prop without its own call would land on the one before. Details on
 * a front, such as handles and taps, lie at a slightly lower z than the body, so that they stand
 * out from it.
 */
namespace Vesk.Game.GYM;

/// <summary>The gym's props. Each stands on the origin and faces -z.</summary>
public static class GymFurniture
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Puts what follows at a place of the floor, turned by some degrees.</summary>
        public MeshBuilder PlacedAt(float x, float z, float turn = 0)
        {
            // The turn comes before the move, since System.Numerics applies the left matrix first;
            // the other way round, the prop would swing about the bay's origin instead of turning
            // on its own spot. The transform is replaced and not multiplied, so places do not add
            // up.
            mesh.Transform =
                Matrix4x4.CreateRotationY(float.DegreesToRadians(turn)) * Matrix4x4.CreateTranslation(x, 0, z);
            return mesh;
        }

        public void WallBars()
        {
            mesh.Paint(GymColors.DarkWood)
                .Box(new(-0.4f, 1.25f, 0), new(0.07f, 2.5f, 0.14f))
                .Box(new(0.4f, 1.25f, 0), new(0.07f, 2.5f, 0.14f))
                .Paint(GymColors.Wood);
            // Eleven rungs, from 0.25 up to 2.35; the next would be at 2.56, above the posts,
            // which end at 2.5.
            for (var height = 0.25f; height < 2.5f; height += 0.21f)
            {
                mesh.Cylinder(new(-0.4f, height, 0), new(0.4f, height, 0), 0.025f, sides: 5);
            }
        }

        public void Dumbbell(Vector3 middle, SKColor color)
        {
            // Half the bar's length. The weights reach from 0.07 to 0.161 on both sides of the
            // middle, past the bar's ends at 0.14, so those ends are buried in them.
            var half = Vector3.UnitX * 0.14f;
            mesh.Paint(GymColors.Steel).Cylinder(middle - half, middle + half, 0.022f, sides: 5)
                .Paint(color)
                .Cylinder(middle - (half * 1.15f), middle - (half * 0.5f), 0.085f, sides: 6)
                .Cylinder(middle + (half * 0.5f), middle + (half * 1.15f), 0.085f, sides: 6);
        }

        public void DumbbellRack()
        {
            mesh.Paint(GymColors.Rubber)
                .Box(new(-0.65f, 0.45f, 0), new(0.06f, 0.9f, 0.4f))
                .Box(new(0.65f, 0.45f, 0), new(0.06f, 0.9f, 0.4f));
            for (var shelf = 0; shelf < 2; shelf++)
            {
                var height = 0.3f + (shelf * 0.45f);
                mesh.Paint(GymColors.Rubber).Box(new(0, height, 0), new(1.3f, 0.05f, 0.4f));
                for (var place = 0; place < 3; place++)
                {
                    // The lower shelf takes colours 0, 1 and 2 and the upper one 2, 3 and 4, so
                    // the index stops at the last of the five. The dumbbells are set by their
                    // middle and not by PlacedAt, which would overwrite the rack's own place.
                    mesh.Dumbbell(new((place - 1) * 0.4f, height + 0.1f, -0.1f), GymColors.Bright[place + (shelf * 2)]);
                }
            }
        }

        public void GymBall(SKColor color) => mesh.Paint(color).Sphere(Vector3.UnitY * 0.33f, 0.33f, sides: 18);

        // The ball's centre is at 0.13 but its radius is 0.15, so it dips 0.02 into the floor and
        // seems to rest on a flat base. The three capsules share their end points, which closes
        // the handle.
        public void Kettlebell(SKColor color) => mesh
            .Paint(color).Sphere(Vector3.UnitY * 0.13f, 0.15f)
            .Paint(GymColors.Rubber)
            .Capsule(new(-0.08f, 0.22f, 0), new(-0.09f, 0.37f, 0), 0.022f, sides: 5)
            .Capsule(new(0.08f, 0.22f, 0), new(0.09f, 0.37f, 0), 0.022f, sides: 5)
            .Capsule(new(-0.09f, 0.37f, 0), new(0.09f, 0.37f, 0), 0.022f, sides: 5);

        public void Bottle() => mesh
            .Paint(Palette.Green).Cylinder(Vector3.Zero, Vector3.UnitY * 0.2f, 0.05f)
            .Paint(Palette.White).Cylinder(Vector3.UnitY * 0.2f, Vector3.UnitY * 0.28f, 0.045f, 0.015f);

        // The white band follows the cone's slope a little outside it: at height 0.18 the cone is
        // 0.075 wide in radius and the band 0.079, so the two surfaces do not flicker through each
        // other.
        public void Cone() => mesh
            .Paint(GymColors.Orange).Box(Vector3.UnitY * 0.015f, new(0.3f, 0.03f, 0.3f))
            .Cylinder(Vector3.Zero, Vector3.UnitY * 0.4f, 0.12f, 0.02f)
            .Paint(Palette.White).Cylinder(Vector3.UnitY * 0.18f, Vector3.UnitY * 0.26f, 0.079f, 0.059f);

        public void Plant()
        {
            const int leaves = 7;
            var root = Vector3.UnitY * 0.4f;
            mesh.Paint(Palette.White).Cylinder(Vector3.Zero, root, 0.16f, 0.23f);
            for (var leaf = 0; leaf < leaves; leaf++)
            {
                // The leaves are spread evenly round the pot and their tips cycle through the
                // heights 1.1, 1.3 and 1.5: leaf 4 gets 1.1 + 1 * 0.2 = 1.3. The last point of the
                // outline below grows with the tip, so a higher leaf is also drawn longer.
                var tip = (MotionMath.Towards(leaf * 360f / leaves) * 0.36f) with { Y = 1.1f + (leaf % 3 * 0.2f) };
                mesh.Paint(leaf % 2 == 0 ? Palette.Green : Palette.TurfDark)
                    .Lathe(root, tip, [new(0, 0.02f), new(0.45f, 0.1f), new(tip.Y - 0.3f, 0)], sides: 6);
            }
        }

        // The body's top is at 1 and the bottle's round end reaches down to 0.98, so no gap shows
        // between them.
        public void WaterCooler() => mesh
            .Paint(Palette.White).RoundedBox(Vector3.UnitY * 0.5f, new(0.42f, 1, 0.4f), 0.05f)
            .Paint(GymColors.Rubber).Box(new(0, 0.72f, -0.2f), new(0.26f, 0.24f, 0.02f))
            .Paint(Palette.Red).Box(new(-0.06f, 0.79f, -0.22f), new(0.05f))
            .Paint(Palette.Blue).Box(new(0.06f, 0.79f, -0.22f), new(0.05f))
            .Paint(GymColors.Sky).Capsule(Vector3.UnitY * 1.15f, Vector3.UnitY * 1.35f, 0.17f);

        public void Lockers()
        {
            for (var locker = 0; locker < 3; locker++)
            {
                // Lockers 0.42 wide stand 0.44 apart, at -0.44, 0 and 0.44, which leaves a gap of
                // 0.02 between neighbours.
                var x = (locker - 1) * 0.44f;
                mesh.Paint(GymColors.Bright[locker]).RoundedBox(new(x, 0.9f, 0), new(0.42f, 1.8f, 0.45f), 0.03f)
                    .Paint(GymColors.Steel).Box(new(x + 0.13f, 0.95f, -0.235f), new(0.03f, 0.16f, 0.02f))
                    .Paint(GymColors.Rubber)
                    .Box(new(x, 1.6f, -0.23f), new(0.24f, 0.025f, 0.01f))
                    .Box(new(x, 1.52f, -0.23f), new(0.24f, 0.025f, 0.01f));
            }
        }

        // The white band is 0.005 wider in radius than the bag, so it shows on its surface. The
        // cord runs up to 6, above the wall's height of 5, as the hall has no ceiling to hang it
        // from.
        public void PunchBag() => mesh
            .Paint(Palette.Red).Capsule(Vector3.UnitY * 0.9f, Vector3.UnitY * 1.75f, 0.23f, sides: 14)
            .Paint(Palette.White).Cylinder(Vector3.UnitY * 1.3f, Vector3.UnitY * 1.45f, 0.235f, sides: 14)
            .Paint(GymColors.Rubber).Cylinder(Vector3.UnitY * 1.9f, Vector3.UnitY * 6, 0.015f, sides: 5);

        // The seat's top is at 0.48: the white box rests on it exactly, and the blue roll sinks
        // 0.01 into it.
        public void Bench() => mesh
            .Paint(GymColors.DarkWood).RoundedBox(Vector3.UnitY * 0.44f, new(1.7f, 0.08f, 0.4f), 0.03f)
            .Paint(GymColors.Rubber)
            .Box(new(-0.65f, 0.2f, 0), new(0.07f, 0.4f, 0.34f))
            .Box(new(0.65f, 0.2f, 0), new(0.07f, 0.4f, 0.34f))
            .Paint(Palette.White).RoundedBox(new(0.55f, 0.53f, 0), new(0.36f, 0.1f, 0.3f), 0.04f)
            .Paint(Palette.Blue).Capsule(new(-0.7f, 0.62f, 0), new(-0.4f, 0.62f, 0), 0.15f);
    }
}
