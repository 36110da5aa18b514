# A player's moves in the real game, for the checks in window/. Each waits on what the game writes to events.jsonl,
# and presses again while it waits, since a press that comes before its button does is lost.
source .ci/window.sh

# count EVENT [TEXT]: how often the event has been logged, with that text in it.
count() { grep -s "^{\"event\":\"$1\"" "$NINEFOLD_HOME/events.jsonl" | grep -cF "${2:-}" || true; }

# until_event EVENT TEXT COMMAND...: repeats the command until one more such event is logged.
until_event() {
  local event=$1 text=$2 before
  shift 2
  before=$(count "$event" "$text")
  await "no $event $text came of: $*" has_come_of "$@"
}

has_come_of() {
  ! has_left || fail "the game ended while $event was awaited"
  (($(count "$event" "$text") > before)) || { "$@" && false; }
}

boot() {
  local event=First_Open_Detail text= before
  before=$(count $event)
  launch Ninefold.Desktop Ninefold
  await "it did not reach its menu" has_come_of true
}

key() { xdotool key "$@"; }

# click_card INDEX: the menu has its modes three by three, in the order of GameType.
click_card() { click $((288 + $1 % 3 * 318)) $((212 + $1 / 3 * 200)); }

# start_mode INDEX NAME [LEVEL]
start_mode() {
  local played
  played=$(count play_level "{\"game\":\"$2\",\"level\":\"${3:-0}\"}")
  until_event game_select "\"$2\"" click_card "$1"
  await "$2 did not load level ${3:-0}" has_played "$2" "${3:-0}" "$played"
}

has_played() { (($(count play_level "{\"game\":\"$1\",\"level\":\"$2\"}") > $3)); }

click_pause() { click 1224 54; }

# The pause panel's Home lies over the gap between two rows of cards, so a click too many starts nothing.
click_home() { click 765 445; }

saved() { grep -qE "\"$1\": *$2" "$NINEFOLD_HOME/prefs.json" || fail "$1 was not saved as $2: $(cat "$NINEFOLD_HOME/prefs.json")"; }
