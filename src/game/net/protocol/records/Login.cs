namespace Lexivo.Protocol;

/// <summary>An account's ID and password, as typed.</summary>
public class Credentials
{
    public string id = "";
    public string pw = "";
}

/// <summary>Asks which products an account may enter.</summary>
public sealed class REQ_CS_USER_PRODUCT : Credentials;

/// <summary>The products on offer; the status is 0 for a wrong ID or password, 1 to choose, -1 when a nickname is due.</summary>
public sealed class RES_SC_USER_PRODUCT
{
    public int STATUS;
    public List<ProductInfo> PRODUCT_INFO = [];
}

/// <summary>A product that an account may enter.</summary>
public sealed class ProductInfo
{
    public int PRODUCT_KEY;
    public string PRODUCT_NM = "";
}

/// <summary>Signs in to a product, or to none with the key -1.</summary>
public sealed class REQ_CS_USER_LOGIN : Credentials
{
    public int productkey;
}

/// <summary>Signs in with a Google ID token, which travels as the password.</summary>
public sealed class REQ_CS_PIRELKO_LOGIN
{
    public string? id;
    public string pw = "";
}

/// <summary>Signs in with the partner platform's access token.</summary>
public sealed class REQ_CS_TANDREL_LOGIN
{
    public string AccKey = "";
}

/// <summary>Asks whether a nickname is free.</summary>
public sealed class REQ_CS_NICKNAME_COMPARE
{
    public string NICKNAME = "";
}

/// <summary>True when the nickname is free.</summary>
public sealed class RES_SC_NICKNAME_COMPARE
{
    public bool TF;
}

/// <summary>Gives the account its nickname.</summary>
public sealed class REQ_CS_NICKNAME_SET
{
    public string NICKNAME = "";
}

/// <summary>Whether the nickname was set; a reply that does not say counts as success.</summary>
public sealed class RES_SC_NICKNAME_SET
{
    public bool TF = true;
}
