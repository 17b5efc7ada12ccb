using Skyrift;
using Skyrift.Services;

namespace MyAssets.Scripts.NelScripts;

/// <summary>The client of the cloud service: signs the player in, and reads, writes and removes their save.</summary>
public static class CloudController
{
    /// <summary>Raised once at most, so a listener tests <see cref="IsReady"/> first.</summary>
    public static event Action? Ready;

    /// <summary>Raised with whether a sign-in succeeded and, if not, why.</summary>
    public static event Action<bool, string>? SignedIn;

    public static bool IsReady { get; private set; }

    public static CloudUser? CurrentUser { get; private set; }

    /// <summary>This device's account, when the server does not know it. Nothing signs in afresh until it is set aside.</summary>
    public static CloudUser? RefusedUser => Cloud.RefusedUser;

    /// <summary>Why the last write of the record was not kept, or null once one has been.</summary>
    public static WriteProblem? WriteProblem => Cloud.WriteProblem;

    static ICloud Cloud => GameServices.Current.Cloud;

    /// <summary>Begins to make the client ready. Runs once, before the first scene.</summary>
    public static void Check()
    {
        Log.Info("Entered CloudController");
        MainLoopDispatcher.Execute(SetUp());
    }

    public static void SingIn(SignInMethod currentMethod)
    {
        if (currentMethod == SignInMethod.Google)
            throw new NotSupportedException("Google sign in wasn't implement!");
        if (currentMethod != SignInMethod.Anonim)
            throw new ArgumentOutOfRangeException(nameof(currentMethod));

        Log.Info("Entered real sign in");
        if (Cloud.CurrentUser is { } user)
        {
            Log.Info("User was already signed in anonymously");
            Admit(user);
        }
        else
        {
            Cloud.SignInAnonymously().Then(FinishSignIn);
        }
    }

    public static bool CheckDatabase() => CurrentUser is not null;

    /// <summary>Keeps the refused account's credential beside the new one that the next sign-in makes.</summary>
    public static void SetAsideRefusedUser()
    {
        Log.Warning($"The server does not know the account {RefusedUser?.UserId}; a new one is made beside it.");
        Cloud.SetAsideRefusedUser();
    }

    /// <summary>Reads a player's save, and hands on its JSON, or null when they have none yet.</summary>
    public static void LoadDatabase(string userId, Action<string?> onRead, Action? onFailed = null)
    {
        if (!CheckDatabase())
        {
            onFailed?.Invoke();
            return;
        }

        Cloud
            .Read(DocumentOf(userId))
            .Then(read =>
            {
                if (read.IsCompletedSuccessfully)
                {
                    onRead(read.Result);
                    return;
                }

                Log.Error($"Error while request {userId} main save: {read.Failure()}");
                onFailed?.Invoke();
            });
    }

    public static void SetDatabase(string userId, SaveDatabase database)
    {
        if (CheckDatabase())
            Cloud.Write(DocumentOf(userId), SaveDocument.Write(database));
    }

    public static void RemoveAllSaves()
    {
        if (CurrentUser is { } user)
            Cloud.Remove(NodeOf(user.UserId));
    }

    static string NodeOf(string userId) => $"Saves/{userId}";

    static string DocumentOf(string userId) => $"{NodeOf(userId)}/DatabaseMain";

    static IEnumerator<Wait> SetUp()
    {
        while (true)
        {
            var check = Cloud.CheckDependencies();
            yield return Wait.For(check);
            if (check.Result == CloudStatus.Available)
                break;

            Log.Error($"Could not resolve all cloud dependencies: {check.Result}");
            LoadingScreenController.ShowStatus(StartupStatus.CredentialUnreadable);
            yield return Wait.Seconds(ServiceTasks.RetryPause);
        }

        Cloud.UserChanged += () => MainLoopDispatcher.ExecuteOnMain(AuthStateChanged);
        AuthStateChanged();
        yield return Wait.For(CloudRemoteConfigController.FetchDataAsync());
        FinishCloudProcesses();
    }

    static void AuthStateChanged()
    {
        var user = Cloud.CurrentUser;
        if (user == CurrentUser)
            return;

        if (user is null)
            Log.Info($"Signed out {CurrentUser!.UserId}");
        CurrentUser = user;
        if (user is not null)
            FinishCloudProcesses();
    }

    static void FinishCloudProcesses()
    {
        Log.Info("FinishCloudProcesses");
        if (IsReady)
            return;

        Log.Info("FinishCloudProcesses. IsReady = true");
        IsReady = true;
        Ready?.Invoke();
        Ready = null;
    }

    static void FinishSignIn(Task<CloudUser> signIn)
    {
        if (signIn.IsCompletedSuccessfully)
        {
            Admit(signIn.Result);
        }
        else if (signIn.IsCanceled)
        {
            RaiseSignedIn(false, "SignInWithCredentialAsync was canceled.");
        }
        else
        {
            Log.Info($"task.Exception.Message -- {signIn.Failure()}");
            RaiseSignedIn(
                false,
                $"SignInWithCredentialAsync encountered an error: {signIn.Exception!.GetBaseException()}"
            );
        }
    }

    static void Admit(CloudUser user)
    {
        CurrentUser = user;
        RaiseSignedIn(true, "");
    }

    static void RaiseSignedIn(bool success, string error) =>
        MainLoopDispatcher.ExecuteOnMain(() => SignedIn?.Invoke(success, error));
}
