namespace Gigloom;

partial class HttpManager
{
    /// <summary>One request. What it carries decides how it is sent, not its method.</summary>
    public sealed class HttpQueue(string url, Method method)
    {
        public readonly string m_url = url;
        public readonly Method m_method = method;
        public readonly DateTime createTime = Clock.Now;

        public Dictionary<string, string>? m_param;
        public Dictionary<string, byte[]>? m_paramBytes;

        /// <summary>A raw body, which is sent in place of any fields.</summary>
        public byte[]? m_bytes;

        public CallbackByte? m_callBackByte;

        /// <summary>Only told when there is no byte callback.</summary>
        public CallbackString? m_callBackString;

        /// <summary>When the transfer started, in milliseconds.</summary>
        public long loadTime { get; private set; }

        internal WebRequest Start(Dictionary<string, string> headers)
        {
            loadTime = Timef.timestamp;
            return this switch
            {
                { m_bytes: [] } => Web.Get(m_url),
                { m_bytes: { } body } => Web.Post(m_url, body, headers),
                { m_param: null, m_paramBytes: null } => Web.Get(m_url, headers),
                _ => PostForm(headers),
            };
        }

        internal void Report(HttpStatus status, WebRequest request)
        {
            if (m_callBackByte is not null)
                m_callBackByte(status, request.Bytes);
            else
                m_callBackString?.Invoke(status, status == HttpStatus.Ok ? request.Text : null);
        }

        WebRequest PostForm(Dictionary<string, string> headers)
        {
            using HttpContent form = m_paramBytes is { Count: > 0 }
                ? Multipart(m_paramBytes)
                : new FormUrlEncodedContent(m_param ?? []);

            // The parts cannot be told apart without the boundary that their own content type names.
            if (form is MultipartContent)
                headers["Content-Type"] = $"{form.Headers.ContentType}";

            using var body = new MemoryStream();
            form.CopyTo(body, null, CancellationToken.None);
            return Web.Post(m_url, body.ToArray(), headers);
        }

        MultipartFormDataContent Multipart(Dictionary<string, byte[]> binaryFields)
        {
            var form = new MultipartFormDataContent();
            foreach (var (name, bytes) in binaryFields)
                form.Add(new ByteArrayContent(bytes), name, name);
            foreach (var (name, text) in m_param ?? [])
                form.Add(new StringContent(text), name);
            return form;
        }
    }
}
