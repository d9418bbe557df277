using System.Diagnostics.CodeAnalysis;

// The peers fix these digests: the update list, the resource checks, the account forms and the
// battle report all carry MD5, so the client computes MD5 where they ask for it.
[assembly: SuppressMessage("Security", "CA5351", Scope = "member", Target = "~M:AssetBundleUtility.GetMd5(System.String)~System.String", Justification = "The update list names files by MD5.")]
[assembly: SuppressMessage("Security", "CA5351", Scope = "member", Target = "~M:AssetBundleUtility.GetMd5(System.ReadOnlySpan{System.Byte})~System.String", Justification = "The update list names files by MD5.")]
[assembly: SuppressMessage("Security", "CA5351", Scope = "member", Target = "~M:MD5ByVelk.calculateMD5(System.String)~System.String", Justification = "The game server checks the report digest with MD5.")]
[assembly: SuppressMessage("Security", "CA5351", Scope = "member", Target = "~M:AccountForm.GetMd5Str(System.String)~System.String", Justification = "The login service signs its forms with MD5.")]

// The one client of the process lives as long as the process; Close tears its socket down.
[assembly: SuppressMessage("Reliability", "CA1001", Scope = "type", Target = "~T:Kestrel.Network.Client", Justification = "Process-wide connection closed by Close().")]
