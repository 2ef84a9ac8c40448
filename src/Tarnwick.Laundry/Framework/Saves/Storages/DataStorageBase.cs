using Newtonsoft.Json.Linq;
using Tarnwick.Laundry.Foundations.Binding;

namespace Tarnwick.Laundry.Framework.Saves.Storages;

public abstract class DataStorageBase<T>(IJsonSaveLoadService jsonSaveLoadService, string dataKey)
    : IDataStorage<T>, IEarlyContainerConstructable
    where T : class, new()
{
    public T Data
    {
        get => field ?? throw new InvalidOperationException($"{DataKey} has not been loaded yet.");
        private set;
    }

    public virtual string DataKey { get; } = dataKey;

    public virtual T CreateData() => new();

    public virtual void LoadData()
    {
        if (jsonSaveLoadService.TryLoad(DataKey, CreateData, out var data))
            Data = data;
        else
            UpdateData(CreateData());
        MigrateData();
    }

    public void UpdateData(T data)
    {
        jsonSaveLoadService.Save(data, DataKey);
        Data = data;
    }

    public virtual void Save() => UpdateData(Data);

    /// <summary>Keeps a copy of the file, unless the record is as new.</summary>
    public void KeepAside(string problem)
    {
        if (!JToken.DeepEquals(JToken.FromObject(Data), JToken.FromObject(CreateData())))
            jsonSaveLoadService.KeepAside(DataKey, problem);
    }

    public void ClearAllData()
    {
        Data = CreateData();
        Save();
    }

    /// <summary>Brings a record of an older version up to date, right after it has been loaded.</summary>
    protected virtual void MigrateData()
    {
    }
}
