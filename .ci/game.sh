# A player's moves in the real game, for the checks in window/. Each waits on what the game writes to events.jsonl,
# and presses again while it waits, since a press that comes before its button does is lost.
source .ci/window.sh
source .ci/modes.sh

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

# click_card MODE: the menu has its cards three by three.
click_card() {
  local index=0
  while [ "${modes[index]}" != "$1" ]; do ((++index)); done
  click $((288 + index % 3 * 318)) $((212 + index / 3 * 200))
}

# until_level MODE LEVEL COMMAND...: repeats the command until that level has loaded.
until_level() { until_event play_level "{\"game\":\"$1\",\"level\":\"$2\"}" "${@:3}"; }

# expect_saved KEY VALUE
expect_saved() {
  local saved
  saved=$(tr -d ' \n' <"$NINEFOLD_HOME/prefs.json")
  [[ $saved = *"\"$1\":$2"[,}]* ]] || fail "$1 was not saved as $2 in $saved"
}
