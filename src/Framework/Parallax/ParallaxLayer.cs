namespace Helmbright.Game.LayeredParallax;

/// <summary>
/// An endless strip of sprites that scrolls left in real time. Two images stand side by side; once the first has
/// left, the layer jumps back and both move on to the next sprite. Its node needs a <see cref="Canvas"/>.
/// </summary>
public class ParallaxLayer(Sprite[]? sprites = null, Vector2 speed = default) : Component
{
    public const int CONTAINERS_COUNT = 2;

    private Vector2 origin;
    private int stepCount;

    public Template<Image> ContainerTemplate { get; set; } =
        new(() => new Node("Container").With(new Image { Mode = ImageMode.Stretch }));

    public List<Image> ImageContainers { get; set; } = [];

    public bool IsInitialized { get; set; }

    public Sprite[] Sprites { get; private set; } = sprites ?? [];

    /// <summary>In canvas units a second.</summary>
    public Vector2 Speed { get; private set; } = speed;

    public int SortInLayer
    {
        get => Node.Require<Canvas>().SortingOrder;
        set => Node.Require<Canvas>().SortingOrder = value;
    }

    /// <summary>How far apart the containers stand, and so how far the layer moves before it jumps back.</summary>
    protected virtual float WrapWidth => Node.Rect.Width;

    /// <summary>Gives the layer new content and restarts it from its origin.</summary>
    public virtual void SetLayer(Sprite[]? sprites, Vector2 speed, int sortInLayer)
    {
        if (IsInitialized)
        {
            Node.LocalPosition = origin;
        }

        Sprites = sprites ?? [];
        Speed = speed;
        SortInLayer = sortInLayer;
        IsInitialized = false;
        Initialize();
    }

    protected virtual void Initialize()
    {
        if (Sprites.Length == 0)
        {
            return;
        }

        origin = Node.LocalPosition;
        stepCount = 0;
        InitializeSpriteContainers();
        DisableImage();
        IsInitialized = true;
    }

    protected override void OnUpdate()
    {
        if (IsInitialized)
        {
            MoveLayer();
        }
    }

    protected virtual void MoveLayer()
    {
        Node.GlobalPosition += Speed * Time.RealDelta;
        if (Node.LocalPosition.X < origin.X - WrapWidth)
        {
            Node.LocalPosition = origin;
            Step();
        }
    }

    protected virtual void Step()
    {
        stepCount = (stepCount + 1) % Sprites.Length;
        for (var i = 0; i < ImageContainers.Count; i++)
        {
            ImageContainers[i].Sprite = SpriteAt(i + stepCount);
        }
    }

    protected virtual void DisableImage() => Node.Get<Image>()?.Enabled = false;

    protected virtual void InitializeSpriteContainers()
    {
        ClearSprites();
        for (var i = 0; i < CONTAINERS_COUNT; i++)
        {
            var image = ContainerTemplate.Instantiate(Node);
            var container = image.Node;
            container.AnchorMin = Node.AnchorMin;
            container.AnchorMax = Node.AnchorMax;
            container.Pivot = Node.Pivot;
            container.Size = Node.Size;
            container.LocalPosition = new(i * WrapWidth + Node.LocalPosition.X, 0);
            image.Sprite = SpriteAt(i);
            ImageContainers.Add(image);
        }
    }

    protected virtual void ClearSprites()
    {
        Node.DestroyChildren();
        ImageContainers = [];
    }

    private Sprite SpriteAt(int index) => Sprites[index < Sprites.Length ? index : 0];
}
