/*
 * Furnishes the cabin by appending simple shells to the PartShape it is given, which CarBody
 * passes as its fixed part. Add builds a short-lived instance that holds the body, the part and
 * two reference positions along the car, then runs the seat, dashboard and control steps. None of
 * these reads what another added, but their offsets are matched by hand, so moving the dashboard
 * or tunnel can leave a dial or lever floating. X runs from nose to tail, Y up and Z out to the
 * left.
 */
using static Quor.Content.ShellShapes;

namespace Quor.Content;

/// <summary>
/// What shows through the glass: seats, dashboard, steering wheel and door tops, sized from the cabin round them.
/// </summary>
public sealed class CarInterior
{
    /// <summary>How far each front seat stands from the centre line.</summary>
    private const float SeatZ = 0.34f;

    private readonly BodyShape body;
    private readonly PartShape part;
    /// <summary>
    /// The X position that the seats, fascia, console, door tops and gear lever are all measured
    /// from.
    /// </summary>
    private readonly float seat;

    /// <summary>Where along the car the dashboard faces the driver.</summary>
    private readonly float fascia;

    private CarInterior(BodyShape body, PartShape part)
    {
        (this.body, this.part) = (body, part);
        seat = body.Design.Cockpit.Seat;
        fascia = seat - 0.8f;
    }

    public static void Add(BodyShape body, PartShape part)
    {
        var interior = new CarInterior(body, part);
        interior.AddSeats();
        interior.AddDashboard();
        interior.AddControls();
    }

    /// <summary>
    /// Stays 0.16 under the roof line but at most 0.3 above the belt: with a roof at 1.25 and a
    /// belt at 0.85, the result is min(1.09, 1.15) = 1.09.
    /// </summary>
    private float HeadHeight(float x) => MathF.Min(body.Design.Greenhouse.Roof[x] - 0.16f, body.Belt + 0.3f);

    private void AddSeats()
    {
        AddSeat(new Vector3(seat + 0.1f, HeadHeight(seat), SeatZ), halfWidth: 0.24f);
        var shelf = seat + 0.3f;
        if (body.Design.Cockpit.HasRearSeats)
        {
            // In a short cabin the rear seat moves forward, so that its headrest stays at least
            // 0.1 ahead of the rear axle.
            var back = MathF.Min(seat + 0.95f, body.Rear.X - 0.1f);
            AddSeat(new Vector3(back, HeadHeight(back) - 0.05f, 0.27f), halfWidth: 0.25f);
            shelf = back + 0.03f;
        }

        // The shelf starts behind the last row of seats, and its face drops at that forward end.
        AddDeck(shelf, body.Design.Glazing.RearFoot + 0.05f, shelf);
    }

    /// <param name="top">The top of the headrest.</param>
    private void AddSeat(Vector3 top, float halfWidth)
    {
        // The cushion follows the headrest down until it would come within 0.14 of the floor; from
        // there a lower roof shortens the backrest instead.
        var cushion = MathF.Max(top.Y - 0.74f, body.Design.Chassis.Floor + 0.14f);
        // Half the backrest's height, as Cushion takes half sizes. With the top at 1.1 and the
        // cushion at 0.36 it is 0.295, so the back spans 0.36 to 0.95 and the headrest overlaps it
        // by 0.02.
        var half = (top.Y - 0.15f - cushion) / 2;
        var back = new Vector3(top.X - 0.1f, cushion + half, top.Z);
        part.Add(Cushion(back, new(0.06f, half, halfWidth), 0.55f, 28, Recline), Finish.Upholstery);
        // A centre strip whose front lies 0.07 ahead of the back's middle against the back's own
        // 0.06, so it shows by 0.01.
        part.Add(Cushion(back - Vector3.UnitX * 0.035f, new(0.035f, half * 0.92f, 0.07f), 0.4f, 16, Recline), Finish.Interior);
        part.Add(Cushion(top - Vector3.UnitY * 0.085f, new(0.045f, 0.085f, 0.105f), 0.6f, 20, Recline), Finish.Upholstery);

        // The bolsters stand proud of the back and the squab, so a seat reads as one even through tinted glass.
        foreach (var side in new[] { -1, 1 })
        {
            var bolster = back + new Vector3(-0.04f, -0.03f * half, side * (halfWidth - 0.04f));
            part.Add(Cushion(bolster, new(0.05f, half * 0.85f, 0.05f), 0.6f, 16, Recline), Finish.Upholstery);
        }

        var squab = new Vector3(top.X - 0.42f, cushion, top.Z);
        part.Add(Cushion(squab, new(0.26f, 0.06f, halfWidth), 0.5f, 20, Bolster).Occluded(0.6f), Finish.Upholstery);

        // Leans the top rearwards, curves the sides forwards and narrows the seat towards the top.
        static Vector3 Recline(Vector3 p) => new(p.X + 0.28f * p.Y - 1.9f * p.Z * p.Z, p.Y, p.Z * (1 - 0.4f * p.Y));

        // Raises the squab's sides and its front edge.
        static Vector3 Bolster(Vector3 p) => p + Vector3.UnitY * (p.Z * p.Z - 0.15f * p.X);
    }

    /// <summary>A surface just under the windows from side to side, with a face that drops into the cabin at one end.</summary>
    private void AddDeck(float from, float to, float face)
    {
        // The comparison is exact, so callers must pass the very same value as face and as one of
        // the ends.
        var other = face == from ? to : from;
        // The last row before the drop bulges 0.03 beyond the face, away from the deck: rearwards
        // on the dashboard, forwards on the shelf.
        var rows = Steps(other, face, 5).Select(x => Row(x, 0)).Append(Row(face + 0.03f * MathF.Sign(face - other), 0.04f));
        part.Add(Sheet(rows.Append(Row(face, 0.16f))).Facing(Vector3.UnitY), Finish.Interior);

        IEnumerable<Vector3> Row(float x, float drop) => Steps(0, body.Design.Flank.Plan[x] - 0.2f, 4)
            .Select(z => new Vector3(MathF.Min(x, body.Length - 0.3f), body.DeckHeight(x, z) - 0.035f - drop, z));
    }

    private void AddDashboard()
    {
        AddDeck(body.Cowl - 0.05f, fascia, fascia);
        // The same 0.035 below deck height as in AddDeck, so the pieces placed from it meet the
        // dashboard's surface.
        var top = body.DeckHeight(fascia, SeatZ) - 0.035f;
        var width = body.Design.Greenhouse.Width[seat];
        // AddSingle makes no mirror image, so the binnacle, dials and wheel appear on the driver's
        // side only.
        part.AddSingle(Cushion(new(fascia - 0.07f, top, SeatZ), new(0.13f, 0.06f, 0.17f), 0.7f), Finish.Interior);
        part.AddSingle(Cushion(new(fascia + 0.02f, top - 0.1f, 0), new(0.03f, 0.03f, width - 0.08f), 0.4f, 8), Finish.Upholstery);
        part.AddSingle(Cushion(new(fascia + 0.035f, top - 0.01f, 0), new(0.008f, 0.055f, 0.11f), 0.2f, 8), Finish.GlossBlack);
        part.AddSingle(Cushion(new(seat - 0.4f, top - 0.38f, 0), new(0.5f, 0.13f, 0.09f), 0.35f, 8), Finish.Interior);
        part.Add(Cushion(new(seat - 0.3f, body.Belt - 0.17f, width - 0.02f), new(0.5f, 0.1f, 0.03f), 0.4f, 8), Finish.Upholstery);
        part.AddSingle(Cushion(new(fascia - 0.01f, top + 0.03f, SeatZ), new(0.06f, 0.025f, 0.15f), 0.6f, 24), Finish.Interior);
        foreach (var z in new[] { SeatZ - 0.06f, SeatZ + 0.06f })
        {
            AddDial(new Vector3(fascia + 0.062f, top, z));
        }
    }

    /// <summary>A round instrument facing the driver: a bright bezel, a dark face, a lit scale and a needle.</summary>
    private void AddDial(Vector3 centre)
    {
        const int Segments = 36;
        var bezel = Lathe(Segments, (0.042f, -0.004f), (0.041f, 0.006f), (0.036f, 0.006f), (0.036f, 0.006f), (0.034f, 0));
        var face = Lathe(Segments, (0.034f, -0.002f), (0, -0.002f));
        // The scale lies 0.001 in front of the face, so the two surfaces do not coincide.
        var scale = Lathe(Segments, (0.031f, -0.001f), (0.026f, -0.001f));
        var needle = Cushion(new(0.006f, 0.004f, 0), new(0.016f, 0.0015f, 0.001f), 0.5f, 8);
        part.AddSingle(bezel.Placed(centre, Vector3.UnitX), Finish.Chrome);
        part.AddSingle(face.Placed(centre, Vector3.UnitX), Finish.GlossBlack);
        part.AddSingle(scale.Placed(centre, Vector3.UnitX), Finish.AmberLight);
        part.AddSingle(needle.Placed(centre, Vector3.UnitX), Finish.AmberLight);
    }

    private void AddControls()
    {
        AddSteeringWheel(new Vector3(fascia + 0.2f, body.DeckHeight(fascia, SeatZ) - 0.1f, SeatZ));

        var x = body.Design.Glazing.ScreenTop - 0.06f;
        // Hangs from the outer skin on the centre line; the stalk rises 0.06 of the 0.075 and so
        // ends just below the roof's surface.
        var mirror = new Vector3(x, body.FromAbove(x, 0).Position.Y - 0.075f, 0);
        part.AddSingle(Cushion(mirror, new(0.014f, 0.028f, 0.1f), 0.4f, 12), Finish.Interior);
        part.AddSingle(Tube([mirror, mirror + new Vector3(-0.01f, 0.06f, 0)], 0.008f, 6), Finish.Interior);

        // The gear lever stands on the tunnel, between the seats.
        var tunnel = new Vector3(seat - 0.55f, body.DeckHeight(fascia, SeatZ) - 0.29f, 0);
        var knob = tunnel + new Vector3(0.04f, 0.12f, 0);
        // The console's top lies 0.285 below deck height (0.035 + 0.38 - 0.13). This base is
        // centred at 0.29 with a half height of 0.012, so only 0.007 of it shows.
        part.AddSingle(Cushion(tunnel, new(0.05f, 0.012f, 0.045f), 0.5f, 16), Finish.Interior);
        part.AddSingle(Tube([tunnel, knob], 0.008f, 8), Finish.Metal);
        part.AddSingle(Cushion(knob, new(0.022f, 0.024f, 0.022f), 1, 16), Finish.GlossBlack);
    }

    /// <summary>A round rim on three spokes, tilted up towards the driver.</summary>
    private void AddSteeringWheel(Vector3 hub)
    {
        const float Radius = 0.165f;
        var towardsDriver = new Vector3(1, 0.35f, 0);
        var rim = Ring(48, new Vector2(Radius)).Select(point => new Vector3(point, 0)).ToArray();
        // Repeating the first point closes the rim. The lathe adds the boss and a column reaching
        // 0.2 towards the dashboard.
        var wheel = Tube([.. rim, rim[0]], 0.017f, 10)
            + Lathe(24, (0.04f, -0.2f), (0.055f, 0), (0.05f, 0.02f), (0.035f, 0.03f), (0, 0.032f));
        var spokes = Shell.Join(new[] { 0f, 180, 270 }.Select(degrees =>
        {
            var end = new Vector3(MathF.Cos(degrees * MathF.PI / 180), MathF.Sin(degrees * MathF.PI / 180), 0) * Radius;
            return Tube([new Vector3(0, 0, 0.02f), end], 0.012f, 8);
        }));
        var badge = Lathe(20, (0.018f, 0.034f), (0, 0.034f));
        part.AddSingle(wheel.Placed(hub, towardsDriver), Finish.Interior);
        part.AddSingle(spokes.Placed(hub, towardsDriver), Finish.Metal);
        part.AddSingle(badge.Placed(hub, towardsDriver), Finish.Chrome);
    }
}
