namespace Quor.Platform;

/// <summary>Light and air of the scene. Surfaces are lit by the room around them, which the key light and the ambience scale.</summary>
public sealed class Lighting
{
    public Fog Fog { get; } = new();

    /// <summary>Tints the soft light from all around; white leaves the room's as it is.</summary>
    public Color AmbientColor { get; set; } = Color.White;

    public float AmbientIntensity { get; set; } = 1;

    /// <summary>Scales what surfaces mirror.</summary>
    public float ReflectionIntensity { get; set; } = 1;

    public PostProcessVolume? PostProcessing { get; internal set; }

    internal List<Light> Lights { get; } = [];

    internal List<RoomReflections> Rooms { get; } = [];

    internal void Publish(ShaderValues globals)
    {
        var room = Rooms.Count > 0 ? Rooms[^1] : null;
        var light = Lights.Count > 0 ? Lights[^1] : null;
        globals.SetTexture("RoomLight", room?.Cube);
        var gathered = DiffuseHarmonics.Of(room?.Cube);
        for (var i = 0; i < gathered.Length; i++)
        {
            globals.SetVector(DiffuseHarmonics.Names[i], gathered[i]);
        }

        globals.SetVector("AmbientLight", AmbientColor.ToLinear().ToVector() * AmbientIntensity * (room?.Intensity ?? 1));
        globals.SetVector("KeyLight", (light?.LinearColor ?? Vector4.One) * (light?.Intensity ?? 1) * ReflectionIntensity);
        globals.SetVector("FogColor", Fog.Color.ToVector());
        globals.SetVector("FogRange", Fog.IsEnabled ? new Vector4(Fog.Start, 1 / MathF.Max(Fog.End - Fog.Start, 0.001f), 0, 0) : default);
    }
}

/// <summary>Rises evenly from none at the start distance to full at the end.</summary>
public sealed class Fog
{
    public bool IsEnabled { get; set; }

    public float Start { get; set; } = 14;

    public float End { get; set; } = 55;

    /// <summary>As it appears on the screen.</summary>
    public Color Color { get; set; } = Color.FromHex(0x07090f);
}

/// <summary>The key light: it scales the highlights and the direct light of the room. The one enabled last counts.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>In kelvin; when set, it tints the colour as light of that temperature would. 6500 leaves it white.</summary>
    public float? ColorTemperature { get; set; }

    internal Vector4 LinearColor => Color.ToLinear().ToVector() * (ColorTemperature is { } kelvin ? Tint(kelvin) : Vector4.One);

    /// <summary>The colour of light of that temperature, relative to daylight, in linear light; close enough for 1500 to 15000 K.</summary>
    public static Vector4 Tint(float kelvin)
    {
        static Vector3 Raw(float kelvin)
        {
            var t = Math.Clamp(kelvin, 1000, 40000) / 100;
            var red = t <= 66 ? 1 : 1.2929f * MathF.Pow(t - 60, -0.1332f);
            var green = t <= 66 ? 0.3901f * MathF.Log(t) - 0.6318f : 1.1299f * MathF.Pow(t - 60, -0.0755f);
            var blue = t >= 66 ? 1 : t <= 19 ? 0 : 0.5432f * MathF.Log(t - 10) - 1.1963f;
            return Vector3.Clamp(new Vector3(red, green, blue), Vector3.Zero, Vector3.One);
        }

        var tint = Raw(kelvin) / Raw(6500);
        return new Vector4(tint * tint, 1);
    }

    protected override void OnEnable() => Owner.Scene.Lighting.Lights.Add(this);

    protected override void OnDisable() => Owner.Scene.Lighting.Lights.Remove(this);
}

/// <summary>The light of a room, which all surfaces reflect. The one enabled last counts.</summary>
public sealed class RoomReflections : Component
{
    /// <summary>The name of a cube texture among the app's assets.</summary>
    public required string Asset { get; init; }

    /// <summary>Scales the light that surfaces get from the room.</summary>
    public float Intensity { get; set; } = 1;

    internal CubeTexture? Cube => Engine.Assets.FindCube(Asset);

    protected override void OnEnable() => Owner.Scene.Lighting.Rooms.Add(this);

    protected override void OnDisable() => Owner.Scene.Lighting.Rooms.Remove(this);
}
