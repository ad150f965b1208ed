namespace Gigloom.Engine;

/// <param name="StatusCode">As in HTTP.</param>
/// <param name="Message">For the player, as a text or the key of one.</param>
/// <param name="Json">What was asked for, if anything.</param>
public sealed record BackendResult(string StatusCode, string ErrorCode = "", string Message = "", string Json = "{}")
{
    public bool IsSuccess => StatusCode.StartsWith('2');
}
