/*
 * Places small ready-made shapes on a finished body and collects them in a part, each with its
 * finish. Add is the entry point; its helpers take heights and door edges from the design, ask
 * BodyShape for the skin at that place, and move the shape there. Badges and handles follow the
 * skin's normal, while the plate faces straight back. Nothing is kept between calls.
 */
using static Quor.Content.ShellShapes;

namespace Quor.Content;

/// <summary>The small things that every car has: door handles, wipers, badges and the licence plate.</summary>
public static class BodyFittings
{
    public static readonly Vector2 PlateSize = new(0.4f, 0.14f);

    public static void Add(BodyShape body, PartShape part)
    {
        AddPlate(body, part);
        AddBadge(body, body.FromFront(0, body.Design.Front.Badge), part);
        AddBadge(body, body.FromRear(0, body.Design.Rear.Badge), part);
        AddWipers(body, part);
        foreach (var door in body.Design.ShutLines.Doors)
        {
            AddHandle(body, door.Max.X - 0.2f, part);
        }

        if (body.Design.Greenhouse.HasTailgate)
        {
            // The lip continues the roof, so it turns black along with it.
            var finish = body.Design.Glazing.HasBlackRoof ? Finish.GlossBlack : Finish.Paint;
            part.Add(Spoilers.Lip(body, reach: 0.13f, rise: -0.012f), finish, Wrapping.Top);
        }
    }

    /// <summary>The middle of the plate's face. It stands upright, clear of the skin.</summary>
    public static Vector3 PlateCentre(BodyShape body)
    {
        var y = body.Design.Rear.Plate;
        // X grows towards the rear, so the largest X over the plate's height is where the skin
        // sticks out most. Taking the skin at the middle height alone could let a sloping tail cut
        // through the plate.
        var skin = Steps(y - PlateSize.Y / 2, y + PlateSize.Y / 2, 4).Max(height => body.FromRear(0, height).Position.X);
        return new Vector3(skin + 0.006f, y, 0);
    }

    private static void AddPlate(BodyShape body, PartShape part)
    {
        var (x, y) = (PlateSize.X / 2, PlateSize.Y / 2);
        var face = Sheet([[new(-x, -y, 0), new(x, -y, 0)], [new(-x, y, 0), new(x, y, 0)]]);
        // The holder shows as a narrow border round the face: half sizes of 0.204 by 0.074 against
        // 0.2 by 0.07.
        var (side, top) = (x + 0.004, y + 0.004);
        var holder = Plate(Contour.Of(0.01, (-side, -top), (side, -top), (side, top), (-side, top)), -0.032f, thickness: 0.06f);
        part.AddSingle(face.Placed(PlateCentre(body), Vector3.UnitX), Finish.Plate);
        part.AddSingle(holder.Placed(PlateCentre(body), Vector3.UnitX), Finish.Plastic);
    }

    private static void AddBadge(BodyShape body, ShellVertex at, PartShape part)
    {
        // A corner points down, like a shield's.
        var ring = Ring(body.Design.Livery.BadgeCorners, new Vector2(0.034f)).Select(p => new Vector2(p.Y, -p.X)).ToArray();
        var rim = Lathe(ring, (1, -0.02f), (1, 0.003f), (1, 0.003f), (0.88f, 0.006f), (0.76f, 0.003f));
        var boss = Lathe(ring, (0.42f, 0.003f), (0, 0.008f));
        part.AddSingle((rim + boss).Placed(at.Position, at.Normal), Finish.Chrome);
        // The black disc fills the gap between boss and rim, from 0.42 to 0.76 of the ring, and
        // runs on to 0.78 so that no slit opens under the rim.
        part.AddSingle(Lathe(ring, (0.78f, 0.003f), (0, 0.003f)).Placed(at.Position, at.Normal), Finish.GlossBlack);
    }

    private static void AddWipers(BodyShape body, PartShape part)
    {
        // Both blades climb the same way across the car, from 0.022 above the deck at the first z
        // to 0.052 at the second, so one is not the mirror image of the other.
        foreach (var (from, to) in new[] { (0.52f, 0.02f), (-0.04f, -0.52f) })
        {
            var blade = Steps(0, 1, 4).Select(t => OnScreen(float.Lerp(from, to, t), 0.022f + 0.03f * t));
            part.AddSingle(Tube([.. blade], 0.006f, 4), Finish.Plastic);
        }

        Vector3 OnScreen(float z, float aboveDeck)
        {
            // Searches from the front backwards, so the first hit is the windscreen's foot and not
            // a place further up the glass. First throws if no sample rises that far above the
            // deck.
            var glass = Steps(body.Cowl - 0.2f, body.Cowl + 0.9f, 110).Select(x => body.FromAbove(x, z))
                .First(vertex => body.AboveDeck(vertex.Position) > aboveDeck);
            return glass.Position + glass.Normal * 0.012f;
        }
    }

    private static void AddHandle(BodyShape body, float x, PartShape part)
    {
        // The caller's x lies 0.2 ahead of the door's rear edge, and the height is 0.06 under the
        // crease at that x, so the handle follows a sloping crease.
        var at = body.FromSide(x, body.Design.Flank.Crease[x] - 0.06f);
        var finish = body.Design.Glazing.Frame == Finish.Chrome ? Finish.Chrome : Finish.Paint;
        var recess = Cushion(Vector3.Zero, new Vector3(0.06f, 0.021f, 0.003f), 0.7f);
        var grip = Cushion(new Vector3(0, 0.004f, 0.01f), new Vector3(0.088f, 0.011f, 0.011f), 0.55f);
        part.Add(recess.Placed(at.Position, at.Normal), Finish.Plastic);
        // Only a painted grip takes part in the side wrap; a chrome one stays bare.
        part.Add(grip.Placed(at.Position, at.Normal), finish, finish == Finish.Paint ? Wrapping.Side : Wrapping.None);
    }
}
