using Engine;

/// <summary>
/// A form post to the login service. Its answers are small JSON objects, the server list with its
/// servers and notice the largest of them; one past <see cref="MaxAnswerBytes"/> is none a real
/// service sends, so the request fails as one that failed in transport, read no further than
/// the bound, and the caller shows the failure it shows for that.
/// </summary>
public static class LoginServicePost
{
    /// <summary>The largest answer read: room for thousands of servers in a list.</summary>
    public const long MaxAnswerBytes = 1024 * 1024;

    /// <summary>Posts <paramref name="form"/> to <paramref name="address"/>, its answer bounded.</summary>
    public static WebRequest Send(string address, WebForm form)
    {
        WebRequest request = WebRequest.Post(address, form);
        request.MaxResponseBytes = MaxAnswerBytes;
        return request.Send();
    }
}
