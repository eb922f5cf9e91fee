// The login services have long generic names, and the game uses each in only one form.
global using IDeviceLogin = Helmbright.Backend.Common.IDeviceLoginProvider<
    Helmbright.Backend.Login.LoginResultData,
    Helmbright.Backend.PlayFabResultCommon,
    Helmbright.Backend.PlayFabResultCommon>;
global using IFacebookLogin = Helmbright.Backend.Common.IFacebookLoginFacade<
    Helmbright.Backend.Login.LoginResultData,
    Helmbright.Backend.LinkFacebookAccountResult,
    Helmbright.Backend.UnlinkFacebookAccountResult>;
global using IGoogleLogin = Helmbright.Backend.Common.IGoogleLoginFacade<
    Helmbright.Backend.Login.LoginResultData,
    Helmbright.Backend.LinkGoogleAccountResult,
    Helmbright.Backend.UnlinkGoogleAccountResult>;
