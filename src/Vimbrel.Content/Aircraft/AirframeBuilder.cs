/*
 * Turns a livery into an AirframeShape: a near mesh, a far mesh, and the places where propellers
 * and vapour attach. Build runs the same airframe method twice with different numbers of sides,
 * each time in a builder of its own, since the parts pile up in the mesh field. The airframe
 * methods place parts in model space, nose to +z, and describe only the right-hand one of each
 * pair inside BothSides. Body and Aerofoil make tubes, and the smaller helpers add lathed parts,
 * balls, rods and rings.
 */
namespace Vimbrel.Content.Aircraft;

/// <summary>Shapes the three airframes from rounded bodies and aerofoils.</summary>
/// <param name="sides">Of the roundest parts; the others have fewer in proportion.</param>
internal sealed class AirframeBuilder(Livery livery, int sides)
{
    private static readonly Color Dark = Color.Hex(0x232C4A);
    private static readonly Color Steel = Color.Hex(0xC4CEDC);
    private static readonly Color Glass = Color.Hex(0x6FD3FA);
    private static readonly Color Leather = Color.Hex(0x8A5632);
    private static readonly Color Skin = Color.Hex(0xFFCFA6);

    /// <summary>
    /// Where an aerofoil has a rib, from root to tip. A stripe lies between the third and the fourth.
    /// </summary>
    private static readonly float[] Ribs = [0, 0.3f, 0.56f, 0.68f, 0.75f, 0.85f, 0.93f, 0.98f, 1];

    private readonly MeshBuilder mesh = new() { IsSmooth = true };

    /// <summary>
    /// Whole-number division: 20 sides give 12, and 7 give 4.
    /// </summary>
    private int FewSides => sides * 5 / 8;

    public static AirframeShape Build(Livery livery)
    {
        var (near, far) = (new AirframeBuilder(livery, 20).Assemble(), new AirframeBuilder(livery, 7).Assemble());
        // These points are not derived from the mesh, so they must follow when a part moves. Each
        // hub lies inside its spinner. The monoplane's wing, for example, starts at y -0.42 and
        // rises 4.05 * sin 6° = 0.42, which puts its tip at about y 0.
        return livery.Airframe switch
        {
            Airframe.Monoplane => new(near, far, [new(0, 0, 2.62f)], 1.4f, new(3.95f, 0, 0.5f)),
            Airframe.Biplane => new(near, far, [new(0, 0, 2.32f)], 1.45f, new(3.85f, 1.5f, 0.6f)),
            _ => new(near, far, [new(1.65f, 0, 2.02f), new(-1.65f, 0, 2.02f)], 0.98f, new(4.2f, 0.2f, -0.1f)),
        };
    }

    private Mesh Assemble()
    {
        Action airframe = livery.Airframe switch
        {
            Airframe.Monoplane => Monoplane,
            Airframe.Biplane => Biplane,
            _ => TwinBoom,
        };
        airframe();
        return mesh.Build();
    }

    private void Monoplane()
    {
        var (body, trim) = (livery.Body, livery.Trim);
        // The first and last hoops have radius 0 and so close the tube. The last one lies behind
        // the hoop before it, 2.44 against 2.5, which hollows the nose slightly behind the
        // spinner.
        Body(
            Vector3.Zero,
            (-3.25f, 0, 0.3f, body), (-3.1f, 0.17f, 0.3f, body), (-2.1f, 0.42f, 0.2f, trim),
            (-1.65f, 0.54f, 0.15f, body), (-0.7f, 0.76f, 0.05f, body), (0.4f, 0.87f, 0, body),
            (1.5f, 0.87f, 0, trim), (2.1f, 0.8f, 0, trim), (2.42f, 0.66f, 0, trim), (2.5f, 0.52f, 0, Dark),
            (2.44f, 0, 0, Dark));
        Spinner(new Vector3(0, 0, 2.45f), 0.36f);
        Canopy(new Vector3(0, 0.7f, 0.05f), new Vector3(0.54f, 0.62f, 1.1f));
        Fin(new Vector3(0, 0.3f, -2.55f), 1.6f, 1.4f);
        mesh.BothSides(() =>
        {
            // Wings start at x 0, inside the body, so the two halves meet there without a gap.
            Aerofoil(new Vector3(0, -0.42f, 0.65f), 4.05f, 2.15f, taper: 0.25f, sweep: 0.15f, dihedral: 6, body, trim);
            Aerofoil(new Vector3(0, 0.35f, -2.55f), 1.65f, 1.1f, taper: 0.25f, sweep: 0.2f, dihedral: 0, trim, body);
            Wheel(new Vector3(1.05f, -0.4f, 1), 1.2f, hasSpat: true);
            for (int i = 0; i < 3; i++)
            {
                var exhaust = new Vector3(0.83f, 0.2f, 1.35f - 0.3f * i);
                mesh.Ball(Steel, exhaust, new Vector3(0.12f, 0.09f, 0.16f), FewSides / 2);
            }
        });
    }

    private void Biplane()
    {
        var (body, trim, accent) = (livery.Body, livery.Trim, livery.Accent);
        Body(
            Vector3.Zero,
            (-2.95f, 0, 0.25f, body), (-2.8f, 0.2f, 0.25f, body), (-2, 0.46f, 0.15f, trim), (-1.6f, 0.58f, 0.1f, body),
            (-0.6f, 0.8f, 0, body), (0.5f, 0.86f, 0, body), (1.25f, 0.84f, 0, Dark), (1.26f, 0.97f, 0, accent),
            (1.4f, 0.99f, 0, accent), (1.85f, 0.99f, 0, accent), (2.12f, 0.88f, 0, accent), (2.2f, 0.72f, 0, Dark),
            (2.05f, 0, 0, Dark));
        for (int i = 0; i < 7; i++)
        {
            // The spoke lies in the XZ plane; swapping its parts into X and Y stands the ring of
            // seven upright, facing forwards, at 0.5 from the axis and within the nose's rim of
            // 0.72.
            var spoke = MeshBuilder.Spoke(i, 7) * 0.5f;
            mesh.Ball(Steel, new Vector3(spoke.Z, spoke.X, 2.12f), new Vector3(0.15f), FewSides / 2);
        }

        Spinner(new Vector3(0, 0, 2.15f), 0.27f);
        Pilot(new Vector3(0, 0.72f, -0.75f));
        Fin(new Vector3(0, 0.25f, -2.4f), 1.45f, 1.35f);
        mesh.BothSides(() =>
        {
            Aerofoil(new Vector3(0, 1.42f, 0.85f), 3.95f, 1.65f, taper: 0, sweep: 0.1f, dihedral: 1.5f, body, trim);
            Aerofoil(new Vector3(0, -0.52f, 0.5f), 3.4f, 1.5f, taper: 0, sweep: 0.1f, dihedral: 3, trim, body);
            Aerofoil(new Vector3(0, 0.3f, -2.35f), 1.55f, 1.05f, taper: 0.1f, sweep: 0.1f, dihedral: 0, trim, body);
            Wheel(new Vector3(0.5f, -0.5f, 1.1f), 1.05f, hasSpat: false);
            foreach (float z in (float[])[0.15f, 0.85f])
            {
                // The ends are set by hand to meet the wings. At x 2.35 the lower wing has risen
                // by 2.35 * tan 3° = 0.12 from -0.52, to -0.4. A new root height or dihedral needs
                // new ends here.
                mesh.Rod(Leather, new Vector3(2.35f, -0.4f, z), new Vector3(2.5f, 1.47f, z + 0.3f), 0.065f)
                    .Rod(Steel, new Vector3(0.4f, 0.6f, z + 0.2f), new Vector3(0.7f, 1.42f, z + 0.3f), 0.05f);
            }
        });
    }

    private void TwinBoom()
    {
        var (body, trim) = (livery.Body, livery.Trim);
        Body(
            Vector3.Zero,
            (-1.5f, 0, 0.15f, body), (-1.3f, 0.24f, 0.13f, body), (-0.5f, 0.6f, 0.05f, body), (0.5f, 0.72f, 0, body),
            (1.5f, 0.68f, -0.03f, livery.Accent), (1.75f, 0.65f, -0.04f, trim), (2.4f, 0.48f, -0.1f, trim),
            (2.85f, 0.24f, -0.15f, trim), (3, 0, -0.17f, trim));
        Canopy(new Vector3(0, 0.55f, 0.5f), new Vector3(0.48f, 0.56f, 1.15f));
        mesh.BothSides(() =>
        {
            // The boom's x of 1.65 recurs in its spinner, fin and wheel below, and in the hubs in
            // Build; they have to move together.
            Body(
                new Vector3(1.65f, 0, 0),
                (-3.3f, 0, 0.2f, body), (-3.15f, 0.16f, 0.2f, body), (-1.9f, 0.23f, 0.13f, trim),
                (-1.45f, 0.27f, 0.1f, body), (-0.2f, 0.45f, 0, body), (1.1f, 0.52f, 0, trim),
                (1.7f, 0.47f, 0, trim), (1.92f, 0.34f, 0, Dark), (1.88f, 0, 0, Dark));
            Spinner(new Vector3(1.65f, 0, 1.88f), 0.26f);
            Aerofoil(new Vector3(0, 0, 0.5f), 4.3f, 2.1f, taper: 0.45f, sweep: 0.55f, dihedral: 3, body, trim);
            Fin(new Vector3(1.65f, 0.15f, -2.65f), 1.4f, 1.2f);
            // Reaches from the centre line past the fin at 1.65, so with its mirror image it makes
            // one tailplane that joins the booms.
            mesh.At(new Vector3(0, 0.25f, -2.7f), () => Aerofoil(Vector3.Zero, 2.35f, 0.9f, 0, 0, 0, trim, trim));
            Wheel(new Vector3(1.65f, -0.3f, 0.6f), 1.65f, hasSpat: true);
        });
    }

    /// <summary>A round body through hoops from tail to nose; each gives the colour up to the next.</summary>
    private void Body(Vector3 origin, params (float Z, float Radius, float Y, Color Color)[] hoops) => mesh.Tube(
        hoops.Length,
        sides,
        (ring, corner) =>
        {
            // With the minus on Z below, the corners run round the tube in the same sense as in
            // Aerofoil. Turning one sign alone would reverse the winding of the faces.
            var spoke = MeshBuilder.Spoke(corner, sides) * hoops[ring].Radius;
            return origin + new Vector3(spoke.X, hoops[ring].Y - spoke.Z, hoops[ring].Z);
        },
        (ring, _) => hoops[ring].Color);

    /// <summary>Reaches from its root towards +x, and ends in a round tip.</summary>
    private void Aerofoil(
        Vector3 root, float span, float chord, float taper, float sweep, float dihedral, Color color, Color stripe) =>
        mesh.At(root, Quaternion.Euler(0, 0, dihedral), 1, () => mesh.Tube(
            Ribs.Length,
            FewSides,
            (rib, corner) =>
            {
                // The value tip stays 0 up to three quarters of the span and then grows to 1, so
                // the chord shrinks along a quarter of an ellipse. At rib 0.93 tip is 0.72, which
                // leaves 69% of the tapered chord; at rib 1 nothing is left, and the end is
                // closed.
                float along = Ribs[rib], tip = MathF.Max(0, (along - 0.75f) / 0.25f);
                float size = chord / 2 * (1 - taper * along) * MathF.Sqrt(MathF.Max(0, 1 - tip * tip));
                var spoke = MeshBuilder.Spoke(corner, FewSides) * size;
                // A share of the half chord, from 0.12 towards the trailing edge to 0.22 towards
                // the leading edge, so the section is fuller in front.
                float thickness = 0.17f + 0.05f * MeshBuilder.Spoke(corner, FewSides).X;
                return new Vector3(span * along, spoke.Z * thickness, spoke.X - sweep * along);
            },
            (rib, _) => rib == 2 ? stripe : rib >= 5 ? livery.Accent : color));

    /// <summary>
    /// A dihedral of 90 degrees turns the span from +x to +y, so the height is passed as the span.
    /// </summary>
    private void Fin(Vector3 root, float height, float chord) =>
        Aerofoil(root, height, chord, taper: 0.25f, sweep: 0.45f, dihedral: 90, livery.Body, livery.Trim);

    /// <summary>
    /// The quarter turn points the lathe's axis, +y, at the nose. The profile is in units of the
    /// radius: one of 0.36 reaches 1.85 * 0.36 = 0.67 ahead of its back.
    /// </summary>
    private void Spinner(Vector3 back, float radius) => mesh.At(back, Quaternion.Euler(90, 0, 0), radius, () =>
        mesh.Lathe(FewSides, livery.Accent, (1, 0), (0.95f, 0.6f), (0.7f, 1.25f), (0.35f, 1.7f), (0, 1.85f)));

    private void Canopy(Vector3 center, Vector3 radii)
    {
        mesh.Ball(Glass, center, radii, sides);
        foreach (float along in (float[])[-0.35f, 0.42f])
        {
            // The cross-section of the glass ellipsoid at this share of its length, so that the
            // frame hugs the surface: at 0.42 it is 0.91 of the full width and height.
            float girth = MathF.Sqrt(1 - along * along);
            // The order matters: the ring is stood upright first, so that the scale then fits its
            // X and Y to the glass and thins it along Z, and only then is it moved into place.
            var frame = Matrix4x4.CreateRotationX(MathF.PI / 2)
                * Matrix4x4.CreateScale(radii.X * girth, radii.Y * girth, 0.6f)
                * Matrix4x4.CreateTranslation(center + Vector3.Forward * radii.Z * along);
            mesh.Within(frame, () => mesh.Torus(1, 0.07f, sides, 4, _ => livery.Trim));
        }
    }

    /// <summary>
    /// The leather ball is larger than the head but sits higher and further back, so the skin still
    /// shows in front: it reaches z 0.36, the leather 0.30.
    /// </summary>
    private void Pilot(Vector3 seat) => mesh.At(seat, () => mesh
        .Torus(0.44f, 0.1f, FewSides, 5, _ => Leather)
        .Ball(Color.Hex(0xFF5A4E), new Vector3(0, 0.1f, 0), new Vector3(0.36f, 0.15f, 0.36f), FewSides)
        .Ball(Color.Hex(0xFF5A4E), new Vector3(0.22f, 0.2f, -0.65f), new Vector3(0.13f, 0.04f, 0.5f), FewSides / 2)
        .Ball(Skin, new Vector3(0, 0.42f, 0.05f), new Vector3(0.31f), FewSides)
        .Ball(Leather, new Vector3(0, 0.5f, -0.04f), new Vector3(0.34f), FewSides)
        .BothSides(() =>
            mesh.Ball(Glass, new Vector3(0.13f, 0.55f, 0.27f), new Vector3(0.12f, 0.11f, 0.08f), FewSides / 2)));

    private void Wheel(Vector3 mount, float track, bool hasSpat)
    {
        const float Radius = 0.4f;
        // Puts the lowest point of the tyre exactly WheelDepth below the origin: the axle is at
        // 0.4 - 1.6 = -1.2. This holds only while Wheel is called outside any At that shifts or
        // turns the mesh. Of the mount, only Z counts here.
        var axle = new Vector3(track, Radius - AircraftModel.WheelDepth, mount.Z + 0.15f);
        mesh.Rod(Steel, mount, axle, 0.08f).At(axle, Quaternion.Euler(0, 0, 90), Radius, () => mesh.Lathe(
            FewSides,
            (ring, _) => ring is 0 or 4 ? livery.Accent : Dark,
            (0, -0.42f), (0.5f, -0.36f), (1, -0.24f), (1, 0.24f), (0.5f, 0.36f), (0, 0.42f)));
        if (hasSpat)
        {
            // The spat ends at y -1.2 + 0.17 - 0.36 = -1.39, so the lowest 0.21 of the wheel stays
            // in sight.
            mesh.Ball(livery.Body, axle + new Vector3(0, 0.17f, -0.1f), new Vector3(0.26f, 0.36f, 0.68f), FewSides);
        }
    }
}
