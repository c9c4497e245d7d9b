namespace Quor.Car;

// A car shows its wrap from two textures: the shared full-size targets while it is worked on, else small copies of its own.
public static partial class CarWorkshopUtils
{
    private const int LowResDivisor = 4;

    public static bool WrapTexturesExist(QuorCar car) => Engine.Current.Files.Exists(CarFiles.BakedColor(car.CarId));

    /// <summary>
    /// Has the car show its baked wrap: through the targets if given, else at a quarter of the size. The files are decoded on a
    /// worker thread; until then the car keeps the wrap it has, or shows none.
    /// </summary>
    /// <returns>False when the car has no baked wrap.</returns>
    public static bool LoadWrapTextures(QuorCar car, RenderTarget? colorTarget = null, RenderTarget? materialTarget = null)
    {
        var exist = WrapTexturesExist(car);
        var lowRes = car.hasLowResWrap = colorTarget == null || materialTarget == null;
        if (!exist)
        {
            Show(null, null);
            return false;
        }

        if (car.ShownWrap == null)
        {
            Bind(car, BlankColor(), BlankMaterial());
        }

        var request = car.WrapTextureRequest = new object();
        var engine = Engine.Current;
        engine.Work.Run(() =>
        {
            var color = LoadPNG(CarFiles.BakedColor(car.CarId), lowRes);
            var material = LoadPNG(CarFiles.BakedMaterial(car.CarId), lowRes);
            engine.Post(() =>
            {
                if (car.WrapTextureRequest == request)
                {
                    Show(color, material);
                }
            });
        });
        return true;

        void Show(Texture? color, Texture? material) =>
            Bind(car, Through(lowRes ? null : colorTarget, color ?? BlankColor()),
                Through(lowRes ? null : materialTarget, material ?? BlankMaterial()));
    }

    /// <summary>Has the car show whatever is drawn into the targets. A load of its baked wrap that is under way is dropped.</summary>
    public static void BindWrapTextures(QuorCar car, RenderTarget color, RenderTarget material)
    {
        Bind(car, color, material);
        car.hasLowResWrap = false;
    }

    /// <summary>Null for a missing file and, after an error, for a broken one. Any thread may call it.</summary>
    public static ImageTexture? LoadPNG(string filePath, bool resize)
    {
        var engine = Engine.Current;
        try
        {
            var image = engine.Files.Exists(filePath) ? engine.Images.Decode(engine.Files.ReadBytes(filePath)) : null;
            var name = "Workshop:" + Path.GetFileName(filePath) + (resize ? ", resized" : "");
            return image == null ? null : new ImageTexture(resize ? Shrink(image) : image) { Name = name };
        }
        catch (Exception failure) when (failure is InvalidDataException || FileStore.IsFailure(failure))
        {
            Log.Error($"Cannot load {filePath}", failure);
            return null;
        }
    }

    /// <summary>Destroys the texture that is replaced, unless it is a render target.</summary>
    public static void SetDynamicTexture(Material material, string propertyName, Texture texture)
    {
        if (material.GetTexture(propertyName) is ImageTexture replaced && replaced != texture)
        {
            replaced.Destroy();
        }

        material.SetTexture(propertyName, texture);
    }

    internal static void ShowWrap(Material material, Texture color, Texture finish)
    {
        if (material.HasProperty(CarShaders.WrapColor))
        {
            SetDynamicTexture(material, CarShaders.WrapColor, color);
            SetDynamicTexture(material, CarShaders.WrapMaterial, finish);
        }
    }

    internal static void ReleaseWrapTextures(QuorCar car)
    {
        (car.ShownWrap?.Color as ImageTexture)?.Destroy();
        (car.ShownWrap?.Material as ImageTexture)?.Destroy();
        (car.ShownWrap, car.WrapTextureRequest) = (null, null);
    }

    private static void Bind(QuorCar car, Texture color, Texture finish)
    {
        (car.ShownWrap, car.WrapTextureRequest) = ((color, finish), null);
        car.DecalMaterialCache.ForEach(material => ShowWrap(material, color, finish));
    }

    /// <summary>The target, with the texture copied into it; the texture itself when there is no target.</summary>
    private static Texture Through(RenderTarget? target, Texture texture)
    {
        if (target == null)
        {
            return texture;
        }

        Engine.Current.Graphics.Blit(texture, target);
        texture.Destroy();
        return target;
    }

    // Wrap textures are premultiplied, so a transparent pixel is black whatever its colour.
    private static ImageTexture BlankColor() => new(new Bitmap(2, 2)) { Name = "Workshop:colorTex" };

    private static ImageTexture BlankMaterial() => new(new Bitmap(2, 2)) { Name = "Workshop:materialTex" };

    private static Bitmap Shrink(Bitmap image)
    {
        if (image.Width < LowResDivisor || image.Height < LowResDivisor)
        {
            return image;
        }

        var small = new Bitmap(image.Width / LowResDivisor, image.Height / LowResDivisor);
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                small[x, y] = BlockMean(image, x * LowResDivisor, y * LowResDivisor);
            }
        }

        return small;
    }

    private static Color32 BlockMean(Bitmap image, int left, int bottom)
    {
        const int Count = LowResDivisor * LowResDivisor;
        var (r, g, b, a) = (0, 0, 0, 0);
        for (var y = bottom; y < bottom + LowResDivisor; y++)
        {
            foreach (var pixel in image.Row(y).Slice(left, LowResDivisor))
            {
                (r, g, b, a) = (r + pixel.R, g + pixel.G, b + pixel.B, a + pixel.A);
            }
        }

        return new Color32((byte)(r / Count), (byte)(g / Count), (byte)(b / Count), (byte)(a / Count));
    }
}
