// Addresses of the legal pages the login screen opens; build settings.
public static partial class GameDefine
{
    public const string USER_AGREEMENT_URL = "https://morvik.invalid/agreement.html";
    public const string PRIVACY_POLICY_URL = "https://morvik.invalid/privacy.html";
    public const string FILING_REGISTRY_URL = "https://beian.miit.gov.cn/";
}
