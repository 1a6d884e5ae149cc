namespace HiddenIsles.Game.Content;

/// <summary>
/// The house advertisements from assets/content/houseads.json: what the game's own ad service promotes
/// (its places, islands and collection), each with a title, a line of text and pictures from the art.
/// </summary>
public sealed record HouseAdCreatives : IContentRecord
{
    public const string File = "content/houseads.json";

    public required IReadOnlyList<HouseAdCreative> Ads { get; init; }

    public void Check(ContentCheck check)
    {
        check.Entries("ads", Ads.Count, 1);
        for (var i = 0; i < Ads.Count; i++)
        {
            var ad = Ads[i];
            check.Text($"ads[{i}].title", ad.Title);
            check.Text($"ads[{i}].text", ad.Text);
            check.Entries($"ads[{i}].pictures", ad.Pictures.Count, 1);
            for (var p = 0; p < ad.Pictures.Count; p++)
            {
                check.Picture($"ads[{i}].pictures[{p}]", ad.Pictures[p]);
            }
        }
    }
}
