namespace Kivet.Game.Community;

/// <summary>The body of a staff card. It wears the colour of a rating; A and S cards shine, and S cards glitter too.</summary>
public sealed class RatingFrame : Component
{
    public void Show(int rating)
    {
        var colour = Palette.OfRating(rating);
        Owner.Get<Box>().Fill = colour;
        Owner.Child("Window").Get<Box>().Fill = colour.Lighter(0.4f);
        Owner.Child("Window/Shine/Rays").SetActive(rating >= StaffRating.A);
        Owner.Child("Window/Shine/Glitter").SetActive(rating == StaffRating.S);
    }
}
