namespace Desktop.Scanning.Recognition;

/// <summary>A picture to be searched for targets. Making one takes a good part of a second, so keep it off the game's thread.</summary>
internal sealed class Photo
{
    private const int WorkingSide = 900;

    public Photo(GreyImage picture)
    {
        Image = picture.ShrunkTo(WorkingSide);
        Features = FeatureFinder.Find(Image);
    }

    public GreyImage Image { get; }
    public List<Feature> Features { get; }
}
