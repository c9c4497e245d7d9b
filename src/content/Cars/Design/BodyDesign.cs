namespace Quor.Content;

/// <summary>The top of the lower body: hood, belt line and boot.</summary>
/// <param name="Centre">Height along the centre line.</param>
/// <param name="Fender">Height along the fenders' crests.</param>
/// <param name="Crown">How far the deck falls from the centre line to the side.</param>
/// <param name="Softness">How gently the centre blends into the fenders, as a share of the half width.</param>
/// <param name="Edge">The rounding between deck and flank.</param>
/// <param name="Ridge">The height of the hood's centre section; negative sinks it.</param>
/// <param name="Ducktail">The kick at the end of the boot.</param>
public sealed record Deck(BodyLine Centre, BodyLine Fender, float Crown, float Softness, float Edge, float Ridge, float Ducktail);

/// <summary>The side of the lower body.</summary>
/// <param name="Plan">Half the width.</param>
/// <param name="Crease">The height of the shoulder crease.</param>
/// <param name="Sill">The height of the step that the doors' hollow ends in.</param>
/// <param name="Barrel">How round the section is: 0.1 is a slab, 0.6 a barrel.</param>
/// <param name="Shoulder">The slope at which the flank leans in above the crease.</param>
/// <param name="Hollow">The depth of the doors' hollow.</param>
/// <param name="Undercut">How far the flank steps in right under the crease.</param>
public sealed record Flank(
    BodyLine Plan, BodyLine Crease, BodyLine Sill, float Barrel, float Shoulder, float Hollow, Arches Arches, float Undercut = 0);

/// <param name="Flare">How far the arch's lip stands out from the plan.</param>
/// <param name="Slope">How steeply the flare falls back into the flank.</param>
/// <param name="Lip">The width of the flat ring round the arch.</param>
/// <param name="Squareness">0 is a round arch, 1 a squared one.</param>
/// <param name="Cladding">The width of a black plastic band round the arches and along the sills.</param>
public sealed record Arches(float Flare, float Slope = 0.5f, float Lip = 0.028f, float Squareness = 0, float Cladding = 0);

/// <summary>The nose or the tail.</summary>
/// <param name="Setback">By height: how far the face stands back from the car's very end.</param>
/// <param name="Sweep">How much further back it stands at the sides.</param>
/// <param name="Corner">The rounding between face and flank.</param>
/// <param name="Edge">The rounding between face and deck.</param>
/// <param name="Vee">0 sweeps back in a curve, 1 in a V.</param>
public sealed record BodyEnd(BodyLine Setback, float Sweep, float Corner, float Edge, float Vee = 0);

/// <summary>The cabin above the belt line.</summary>
/// <param name="Roof">Height along the centre line, from the foot of the windscreen to below the rear window.</param>
/// <param name="Width">Half the width at the belt line.</param>
/// <param name="Tumble">The slope at which the side windows lean in.</param>
/// <param name="FrontBow">How strongly the windscreen wraps round.</param>
/// <param name="RearBow">How strongly the rear window wraps round.</param>
/// <param name="Rail">The rounding between roof and sides.</param>
/// <param name="HasTailgate">The roof runs to the tail, so spoilers stand on it.</param>
public sealed record Greenhouse(
    BodyLine Roof, BodyLine Width, float Tumble, float FrontBow, float RearBow, float Rail, bool HasTailgate = false);

/// <summary>Where along the car the windows end.</summary>
/// <param name="SideLean">How far the side windows' rear edge leans forwards, for each metre of height.</param>
/// <param name="Pillars">The black pillars that divide the side windows.</param>
/// <param name="RearPillar">The width of the pillar beside the rear window.</param>
/// <param name="Frame">The finish of the side windows' surround.</param>
public sealed record Glazing(
    float ScreenTop,
    float RearTop,
    float RearFoot,
    float SideEnd,
    float SideLean,
    float[] Pillars,
    float RearPillar = 0.1f,
    Finish Frame = Finish.GlossBlack,
    bool HasBlackRoof = false);

/// <summary>The gaps between the panels.</summary>
/// <param name="HoodFront">How far behind the nose the hood begins.</param>
/// <param name="HoodWidth">Half the hood's width at the nose and at the windscreen.</param>
/// <param name="FrontBumper">The height of the front bumper's upper edge at the arch.</param>
/// <param name="RearBumper">The height of the rear bumper's upper edge at the arch.</param>
/// <param name="BootFoot">The height of the boot lid's lower edge.</param>
/// <param name="Doors">In the side view, front to rear.</param>
public sealed record ShutLines(
    float HoodFront, (float Front, float Rear) HoodWidth, float FrontBumper, float RearBumper, float BootFoot, Contour[] Doors);
