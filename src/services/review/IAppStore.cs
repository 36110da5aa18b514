namespace Ninefold.Services.Review;

/// <summary>The store's leave to show one review prompt.</summary>
public sealed class ReviewInfo;

/// <summary>The store that the game came from.</summary>
public interface IAppStore
{
    /// <summary>Asks for leave to prompt. The answer is null on an error.</summary>
    void RequestReview(Action<ReviewInfo?> answered);

    /// <summary>Shows the prompt, and tells whether that went well.</summary>
    void LaunchReview(ReviewInfo info, Action<bool> finished);

    void OpenPage(string address);
}
