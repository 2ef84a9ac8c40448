"""Checks the game's folder after a kill: every file whole, the same game as before, the equipment whole, no paid goods lost.

Usage: saved-laundry.py DATA_FOLDER STATE_FILE. The state file keeps what the last check saw; a first check starts it.
"""
import json
import pathlib
import sys

FILES = ["SaveData.json", "PlayerData.json", "LaundryData.json", "EnergyData.json", "QueueData.json"]
EQUIPMENT = ("WashingMachineDTO", "DeviceDTO", "RackDTO", "CashRegisterDTO")


def nested(text):
    """A record that the session keeps as a text of its own, unwrapped."""
    value = json.loads(text) if isinstance(text, str) else text
    return value.get("Object", value) if isinstance(value, dict) else value


def listed(value):
    if isinstance(value, str):
        value = json.loads(value)
    if isinstance(value, dict):
        value = value.get("$values", [])
    return value


def main(folder, state_file):
    folder, state_file = pathlib.Path(folder), pathlib.Path(state_file)
    problems = [f"{path.name} was set aside as damaged" for path in folder.glob("*.damaged-*")]
    files = {}
    for name in FILES + ["Settings.json"]:
        path = folder / name
        if path.exists():
            try:
                files[name] = json.loads(path.read_text(encoding="utf-8"))
            except ValueError as damage:
                problems.append(f"{name} does not read: {damage}")
    if problems:
        return problems

    if "SaveData.json" not in files or "session" not in files["SaveData.json"]:
        return [] if not state_file.exists() else ["the saved game is gone"]

    session = json.loads(files["SaveData.json"]["session"])
    items = listed(nested(session["ItemData"])["ItemsInLaundry"])
    guids = [item["itemDTO"]["Guid"] for item in items]
    equipment = {item["itemDTO"]["Guid"]: item["position"] for item in items if item["ItemType"].split(",")[0] in EQUIPMENT}
    boxes = listed(session["BoxesData"]["Boxes"])
    warehouse = listed(nested(session["WarehouseData"])["Warehouse"])
    pending = sum(len(order["Items"]) for order in files.get("LaundryData.json", {}).get("DeliveryQueue", []))
    money = nested(session["FinanceCollection"])["FinanceCollection"][0]["Amount"]
    now = {"session": session["SessionId"], "equipment": equipment, "money": money,
           "goods": pending + len(boxes) + len(warehouse) + len(items)}

    if len(set(guids)) != len(guids):
        problems.append(f"an item stands twice: {sorted(g for g in guids if guids.count(g) > 1)}")
    if state_file.exists():
        before = json.loads(state_file.read_text())
        if before["session"] != now["session"]:
            problems.append(f"game {before['session']} became {now['session']}")
        lost = set(before["equipment"]) - set(equipment)
        if lost:
            problems.append(f"equipment lost: {sorted(lost)}")
        # Goods leave only by being sold or thrown away, which costs several deliberate steps.
        if now["goods"] < before["goods"] and now["money"] <= before["money"]:
            problems.append(f"paid goods went from {before['goods']} to {now['goods']} and money from {before['money']} to {money}")
    state_file.write_text(json.dumps(now))
    print(f"game {now['session'][:8]}: {len(equipment)} pieces of equipment, {now['goods']} goods, {money} coins")
    return problems


if __name__ == "__main__":
    found = main(*sys.argv[1:3])
    for problem in found:
        print(problem)
    sys.exit(1 if found else 0)
